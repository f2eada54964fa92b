namespace Yumvale.Engine;

/// <summary>
/// The target of a call written <c>@LevelController.SetFaildReason(...)</c>: the first running component of that type in the
/// scene when the content is made, such as a manager that a level needs but does not hold.
/// </summary>
internal sealed record SceneManager(Type Type)
{
    public Component? Find()
    {
        foreach (var component in Stage.FindAll<Component>())
        {
            if (Type.IsInstanceOfType(component))
                return component;
        }

        Log.Warning($"Nothing in the scene is a {Type.Name}, so a call to it is left out.");
        return null;
    }
}
