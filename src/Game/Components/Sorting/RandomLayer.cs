/// <summary>Kept so that templates naming it still load; it does nothing.</summary>
public class RandomLayer : Component;
