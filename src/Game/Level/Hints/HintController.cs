/// <summary>
/// Holds the hints registered in the level. The first showing of a set is paid for; after that it opens again free
/// until more hints register. Every showing costs a star.
/// </summary>
public sealed class HintController : Singleton<HintController>
{
    public PopupHint? popupHint;

    /// <summary>Every hint registered in this level, in order.</summary>
    public List<Hint> listHintAvailable = [];

    /// <summary>Hints held when they were last shown; −1 before the first showing.</summary>
    public int lastHint = -1;

    /// <summary>Set at every showing; not read.</summary>
    public bool isReduceStar;

    public void RegisterHint(List<Hint> hints) => listHintAvailable.AddRange(hints);

    /// <summary>The current set was paid for.</summary>
    public bool CheckCanShowHintInstant() => lastHint == listHintAvailable.Count;

    /// <summary>Shows every registered hint, marks the set as paid for, and costs a star.</summary>
    public void ShowPopup()
    {
        if (popupHint != null)
        {
            popupHint.SetUp(listHintAvailable);
            popupHint.Owner.Show();
        }

        isReduceStar = true;
        lastHint = listHintAvailable.Count;
        LevelController.Current?.ChangeStar(-1);
    }

    public void HidePopup() => popupHint?.Owner.Hide();
}
