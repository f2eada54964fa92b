/// <summary>A bar that shows how far a painting has come.</summary>
public sealed class ProgressPainting : Component
{
    public Picture? progressImg;
    public int maxValue = 100;
    public int currentValue;

    public void SetUp(int maxValue) => this.maxValue = maxValue;

    public void UpdateProgress(int value)
    {
        currentValue = value;
        UpdateProgressAmount((float)value / maxValue);
    }

    /// <summary>A share from 0 to 1.</summary>
    public void UpdateProgressAmount(float amount)
    {
        if (progressImg != null)
        {
            progressImg.Fill = amount;
        }
    }
}
