namespace Yumvale.Engine;

/// <summary>One effect of the sprite shader, with the default of each of its properties.</summary>
/// <param name="Trigger">The property whose presence turns the effect on, for those that need no keyword.</param>
public sealed record ShaderEffect(string Keyword, string? Trigger, params (string Name, float Default)[] Properties);

/// <summary>What the sprite shader can do. The window compiles one variant for each combination in use.</summary>
public static class ShaderEffects
{
    public static IReadOnlyList<ShaderEffect> All { get; } =
    [
        new("WAVEUV_ON", null, ("_WaveAmount", 5), ("_WaveSpeed", 6), ("_WaveStrength", 15), ("_WaveX", 0.5f), ("_WaveY", 0.5f)),
        new("SHAKEUV_ON", null, ("_ShakeUvX", 0.5f), ("_ShakeUvY", 0.5f), ("_ShakeUvSpeed", 5)),
        new("TWISTUV_ON", null, ("_TwistUvAmount", 0.5f), ("_TwistUvPosX", 0.5f), ("_TwistUvPosY", 0.5f), ("_TwistUvRadius", 0.5f)),
        new("WARP_ON", null, ("_WarpStrength", 0.01f), ("_WarpSpeed", 8), ("_WarpScale", 0.5f)),
        new("DOODLE_ON", null, ("_HandDrawnAmount", 1.5f), ("_HandDrawnSpeed", 2)),
        // The share cut away from the top: 0 leaves it whole, 1 takes it all.
        new("CLIPPING_ON", null, ("_ClipUvUp", 0)),

        // Grain by grain: -0.1 leaves it whole, 1 takes it all.
        new("DISSOLVE", "_FadeAmount", ("_FadeAmount", -0.1f)),

        // The degrees that show, clockwise from the top: 360 leaves it whole, 0 takes it all.
        new("RADIAL_FILL", "_RadialClip2", ("_RadialClip2", 360)),
        new("GREY", "_Grey", ("_Grey", 1)),
        new("ROUND_CORNERS", "_Radius", ("_Radius", 0), ("_RectSize", 0), ("_UVRect", 0)),
    ];

    public static IEnumerable<string> Keywords => All.Where(effect => effect.Trigger is null).Select(effect => effect.Keyword);

    public static IEnumerable<string> PropertyNames => All.SelectMany(effect => effect.Properties).Select(each => each.Name);

    /// <summary>One bit for each effect of <see cref="All"/> that is on.</summary>
    public static int Chosen(Material? material, MaterialProperties? overrides)
    {
        if (material is null && overrides is null)
            return 0;

        var bits = 0;
        for (var i = 0; i < All.Count; i++)
        {
            var (keyword, trigger, _) = All[i];
            var on = trigger is null
                ? material?.HasKeyword(keyword) == true
                : material?.Has(trigger) == true || overrides?.Has(trigger) == true;
            bits |= on ? 1 << i : 0;
        }

        return bits;
    }
}
