/// <summary>Fades out every sprite under each group's parent, switched-off ones included, each group over its own time.</summary>
public class DisapearObjectGroup : Component
{
    public List<DisapearGroup?> listDisapearGroup = [];

    public bool callOnEnable = true;

    public void Disapear()
    {
        foreach (var group in listDisapearGroup)
        {
            if (group?.parentGroup is { } parent && parent.Exists())
                DisapearGroup([.. parent.GetAllInChildren<SpriteRenderer>(includeInactive: true)], group.duration);
        }
    }

    public void DisapearGroup(SpriteRenderer?[] listSpriteReneder, float duration) =>
        SpriteListAlphas.FadeAll(listSpriteReneder, 0, duration);

    protected override void OnEnable()
    {
        if (callOnEnable)
            Disapear();
    }
}
