namespace Assets.Lexora.Scripts;

/// <summary>Keeps something in the current language from its start until it is destroyed.</summary>
public abstract class LocalizedComponent : Component
{
    public abstract void Localize();

    protected override void OnStart()
    {
        Localize();
        LocalizationManager.OnLocalizationChanged += Localize;
    }

    protected override void OnDestroy() => LocalizationManager.OnLocalizationChanged -= Localize;
}
