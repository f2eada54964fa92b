using System.Reflection;

public partial class AdsShowRule
{
    /// <summary>
    /// Content names the rule's class by the key "rule" and sets its fields beside it:
    /// <c>showRule: { rule: YumvaleShowAdsRule, ads_inter_capping: 90 }</c>. Without the key it is the base rule.
    /// </summary>
    private static AdsShowRule FromContent(MapNode values)
    {
        var fields = values.Without("rule");
        return values["rule"]?.AsText() switch
        {
            null or nameof(AdsShowRule) => CopyOf(fields.As<YumvaleShowAdsRule>()),
            nameof(YumvaleShowAdsRule) => fields.As<YumvaleShowAdsRule>(),
            var other => throw values.Error($"no show rule is called '{other}'; there are {nameof(AdsShowRule)} and {nameof(YumvaleShowAdsRule)}"),
        };
    }

    /// <summary>A base rule with the values of the given one.</summary>
    private static AdsShowRule CopyOf(AdsShowRule values)
    {
        var rule = new AdsShowRule();
        foreach (var field in typeof(AdsShowRule).GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            field.SetValue(rule, field.GetValue(values));
        }

        return rule;
    }
}
