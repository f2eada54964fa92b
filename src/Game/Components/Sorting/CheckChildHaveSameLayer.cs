namespace Pancove.Scripts.LornDev;

/// <summary>Kept so that templates naming it still load; it does nothing.</summary>
public class CheckChildHaveSameLayer : Component;
