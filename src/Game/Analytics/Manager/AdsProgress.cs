/// <summary>The step of the older managers' ad funnel.</summary>
public enum AdsProgress
{
    Offer = 1,
    Click = 2,
    Show = 3,
    Complete = 4,
    Fail = 5,
}
