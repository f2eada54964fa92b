/// <summary>Fades a list of sprites to a target alpha; each enabling first makes them opaque again.</summary>
public class DisapearObjectToTarget : Component
{
    public List<SpriteRenderer?> listSpriteRenderer = [];

    /// <summary>Read at each enabling.</summary>
    public bool callOnEnable = true;

    /// <summary>Seconds.</summary>
    public float dispearTime = 1;

    /// <summary>Alpha reached.</summary>
    public float endValue;

    protected override void OnEnable()
    {
        foreach (var sprite in listSpriteRenderer)
            if (sprite.Exists())
                sprite.FadeTo(1, 0);
        if (callOnEnable)
            Disapear();
    }

    public void Disapear()
    {
        foreach (var sprite in listSpriteRenderer)
            if (sprite.Exists())
                sprite.FadeTo(endValue, dispearTime);
    }
}
