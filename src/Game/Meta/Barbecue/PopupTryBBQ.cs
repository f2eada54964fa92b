/// <summary>The offer to try the barbecue, opened on the way back from a level. Its Play does not ask for a heart.</summary>
public class PopupTryBBQ : Popup
{
    private bool started;

    public void PlayBBQ()
    {
        if (started || !BarbecueProgress.HasNext)
        {
            return;
        }

        started = true;
        BarbecueProgress.PlayNext();
    }

    protected override void OnEnable() => started = false;
}
