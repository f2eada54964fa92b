namespace Pancove.Scripts.LevelScripts.Level56;

/// <summary>The dumpling doughs. A kind's number is also the place of its look in a wrapper's list of variants.</summary>
public enum StarchyType
{
    ZhengXiajiao = 0,
    XiajiaoStarchy = 1,
    ShaomaiStarchy = 2,
    JiaoziStarchy = 3,
    DumplingStarchy = 4,
}
