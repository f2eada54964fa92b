namespace Yumvale.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stalls while the scene is ready and waits to be activated.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(string name, AssetHandle<Template> content)
    {
        Name = name;
        Content = content;
    }

    public string Name { get; }

    /// <summary>While false, the old scene stays.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress => IsDone ? 1 : Content.IsDone ? ReadyProgress : 0;

    /// <summary>The scene is in, or the load has failed or been overtaken by a later one.</summary>
    public bool IsDone { get; internal set; }

    internal AssetHandle<Template> Content { get; }
}
