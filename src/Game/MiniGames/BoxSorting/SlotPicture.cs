namespace Pancove.Scripts.LevelScripts.Level133CheckSame3Item;

/// <summary>An item of the board is only the picture that a slot's sprite renderer shows.</summary>
internal static class SlotPicture
{
    public static Sprite? Of(SceneObject? slot) => slot?.Get<SpriteRenderer>()?.Sprite;

    public static bool IsEmpty(SceneObject? slot) => Of(slot) == null;

    public static void Set(SceneObject slot, Sprite? picture)
    {
        var renderer = slot.Get<SpriteRenderer>();
        if (renderer == null)
        {
            if (picture == null)
                return;
            renderer = slot.Add<SpriteRenderer>();
        }

        renderer.Sprite = picture;
    }
}
