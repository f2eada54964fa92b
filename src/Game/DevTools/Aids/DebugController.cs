/// <summary>For developers: a manager with nothing in it, to hang debugging aids on.</summary>
public sealed class DebugController : Singleton<DebugController>;
