/// <summary>Hides its own object a count of scaled time after every enabling; with no delay, in its first frame.</summary>
public class AutoDisable : EnablingCounter
{
    protected override void Reach() => Hidden();

    private void Hidden()
    {
        countingTime = 0;
        Owner.Hide();
    }
}
