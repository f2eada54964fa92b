/// <summary>The toast for short messages, across every scene.</summary>
public sealed class MessageController : PersistentSingleton<MessageController>
{
    /// <summary>Holds the toasts.</summary>
    public SceneObject? msgNode;

    /// <summary>One toast.</summary>
    public Template? msgPrefab;

    public void ShowMsg(string msg)
    {
        if (PoolController.Instance.GetGameObject(msgPrefab, Vector3.Zero, Quaternion.Identity, false) is not { } toast)
        {
            return;
        }

        // A newer toast takes the place of one still showing, so that two never stand on top of each other.
        if (msgNode != null)
        {
            foreach (var older in msgNode.Children)
            {
                if (older != toast && older.IsActiveSelf)
                {
                    older.Hide();
                }
            }
        }

        toast.SetParent(msgNode, keepWorldPose: false);
        toast.LocalScale = Vector3.One;
        toast.LocalPosition = Vector3.Zero;
        toast.Get<MessageUI>()?.SetUp(msg);
    }
}
