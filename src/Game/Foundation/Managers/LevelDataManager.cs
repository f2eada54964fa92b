/// <summary>A manager without state; the catalogue itself is kept by <c>AssetDataManager</c>.</summary>
public sealed class LevelDataManager : Singleton<LevelDataManager>;
