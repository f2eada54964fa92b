/// <summary>Hands out a free copy of a template, or a new one when none is free. Callers give back what they got.</summary>
public class PoolController : Singleton<PoolController>
{
    /// <summary>The identity of each template seen, in first-use order.</summary>
    public List<int> _PooledKeyList = [];

    /// <summary>Template identity to the copies made of it, active or not.</summary>
    public Dictionary<int, List<SceneObject>> _PooledGoDic = [];

    /// <summary>Copies that went down with a scene are forgotten when the next one comes, so that nothing holds the old scene.</summary>
    protected override void OnEnable() => SceneLoader.Loaded += ForgetDestroyed;

    protected override void OnDisable() => SceneLoader.Loaded -= ForgetDestroyed;

    public SceneObject? GetGameObject(Template? template, Vector3 position, Quaternion rotation, bool forceInstantiate)
    {
        if (template == null)
        {
            return null;
        }

        var copies = CopiesOf(template);
        if (!forceInstantiate && TakeFree(copies) is { } free)
        {
            free.Position = position;
            free.Rotation = rotation;
            free.Show();
            return free;
        }

        // The pose given becomes local to the pool.
        var made = template.Instantiate(Owner, copy => (copy.LocalPosition, copy.LocalRotation) = (position, rotation));
        copies.Add(made);
        return made;
    }

    /// <summary>An object that did not come from the pool is hidden the same way but never handed out.</summary>
    public void ReleaseGameObject(SceneObject? instance, bool destroy)
    {
        if (!instance.Exists())
        {
            return;
        }

        if (destroy)
        {
            instance.Destroy();
            return;
        }

        instance.SetParent(Owner, keepWorldPose: true);
        instance.Hide();
    }

    public void PreLoadGO(Template? template, int quantity)
    {
        if (template == null)
        {
            return;
        }

        // At the scene's root, as written, until handed out.
        var copies = CopiesOf(template);
        for (var i = 0; i < quantity; i++)
        {
            var made = template.Instantiate();
            made.Hide();
            copies.Add(made);
        }
    }

    public int GetActivePooledObjectCount() =>
        _PooledGoDic.Values.Sum(copies => copies.Count(copy => copy.Exists() && copy.IsActive));

    private void ForgetDestroyed(string scene)
    {
        foreach (var (id, copies) in _PooledGoDic)
        {
            copies.RemoveAll(copy => !copy.Exists());
            if (copies.Count == 0)
            {
                _PooledGoDic.Remove(id);
                _PooledKeyList.Remove(id);
            }
        }
    }

    private List<SceneObject> CopiesOf(Template template)
    {
        if (!_PooledGoDic.TryGetValue(template.Id, out var copies))
        {
            _PooledGoDic[template.Id] = copies = [];
            _PooledKeyList.Add(template.Id);
        }

        return copies;
    }

    /// <summary>From the newest copy back; copies destroyed by someone else are forgotten on the way.</summary>
    private static SceneObject? TakeFree(List<SceneObject> copies)
    {
        for (var i = copies.Count - 1; i >= 0; i--)
        {
            if (!copies[i].Exists())
            {
                copies.RemoveAt(i);
            }
            else if (!copies[i].IsActiveSelf)
            {
                return copies[i];
            }
        }

        return null;
    }
}
