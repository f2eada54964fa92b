/// <summary>Fades of sprite lists, as tweens of scaled time that nothing stops.</summary>
public static class SpriteListAlphas
{
    /// <summary>Missing renderers are skipped.</summary>
    public static void FadeAll(IEnumerable<SpriteRenderer?> sprites, float alpha, float seconds)
    {
        foreach (var sprite in sprites)
        {
            if (sprite.Exists())
                sprite.FadeTo(alpha, seconds);
        }
    }

    /// <summary>
    /// Sets the alpha now, and again by a tween of no length, so that an older fade of the same sprite, which steps first,
    /// cannot change the start of the next one.
    /// </summary>
    public static void SetAll(IEnumerable<SpriteRenderer?> sprites, float alpha)
    {
        foreach (var sprite in sprites)
        {
            if (!sprite.Exists())
                continue;
            sprite.Alpha = alpha;
            sprite.FadeTo(alpha, 0);
        }
    }
}
