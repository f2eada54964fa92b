/// <summary>The home screen's barbecue panel: its Play button, or a coming-soon note once every board has been played.</summary>
public class BBQLevelUI : Component
{
    /// <summary>The Play button's object.</summary>
    public SceneObject? btnPLay;
    public SceneObject? comingSoonNode;

    public void SetUpUI()
    {
        var open = BarbecueProgress.HasNext;
        comingSoonNode?.SetActive(!open);
        btnPLay?.Get<Button>()?.Interactable = open;
    }

    protected override void OnStart() => SetUpUI();
}
