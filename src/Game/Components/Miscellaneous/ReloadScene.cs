namespace Pancove.Scripts.VekDev;

/// <summary>Loads the scene that is showing once more.</summary>
public class ReloadScene : Component
{
    public void ReloadCurrentScene() => SceneLoader.Load(SceneLoader.ActiveScene);
}
