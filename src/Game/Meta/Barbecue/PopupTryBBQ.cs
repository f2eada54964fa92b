/// <summary>The offer to try the barbecue, opened on the way back from a level. Its Play does not ask for a heart.</summary>
public class PopupTryBBQ : Popup
{
    public void PlayBBQ()
    {
        if (BarbecueProgress.HasNext)
        {
            BarbecueProgress.PlayNext();
        }
    }
}
