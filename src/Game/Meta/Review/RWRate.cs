namespace RW.Rate;

/// <summary>Opens the rate panel: made from its template under the given parent the first time, shown again after.</summary>
public class RWRate : Component
{
    public Template? rateTemplate;
    public SceneObject? canvasTrans;

    private RateManager? panel;

    public void CallRatePopup()
    {
        if (panel.Exists())
        {
            panel.Owner.Show();
            panel.ShowPopup();
            return;
        }

        panel = rateTemplate?.Instantiate<RateManager>(canvasTrans ?? Owner);
        panel?.Owner.Show();
    }
}
