/// <summary>
/// A memory game on plain card objects. A card's name is its pair key, and its children are the looks it takes: "Defaulse"
/// (the back at the start), "Down" (the back after it was turned back), "Up" (the face) and "Disapear" (the vanishing).
/// Two cards turned up are taken away when their names agree and turned back when they do not.
/// </summary>
public sealed class Game202 : Component
{
    /// <summary>Seconds before a pair is resolved, and again before a matched pair is gone.</summary>
    private const float Pause = 0.5f;

    public List<SceneObject> listCards = [];

    /// <summary>Fired for every pair taken away.</summary>
    public Signal onEachDone { get; } = new();

    /// <summary>Fired for the fourth pair taken away, and again for every later one.</summary>
    public Signal onAllDone { get; } = new();

    public List<CardEvent> cardEvents = [];

    public int countDone;

    public List<int> openedCards = [];

    public bool isProcessing;

    public void FlipCard(int index)
    {
        if (isProcessing || index < 0 || index >= listCards.Count)
            return;

        var card = listCards[index];
        if (!HideShown(card, "Defaulse") && !HideShown(card, "Down"))
            return;

        card.Find("Up")?.Show();
        openedCards.Add(index);
        if (openedCards.Count == 2)
        {
            var (first, second) = (openedCards[0], openedCards[1]);
            StartRoutine(listCards[first].Name == listCards[second].Name ? RemovePair(first, second) : TurnBack(first, second));
        }
        else if (openedCards.Count > 2)
        {
            openedCards.Clear();
        }
    }

    public void CloseCard(int index)
    {
        listCards[index].Find("Down")?.Show();
        listCards[index].Find("Up")?.Hide();
    }

    public void RemoveCard(int index) => listCards[index].Hide();

    public void ShowDisappear(int index)
    {
        listCards[index].Find("Up")?.Hide();
        listCards[index].Find("Disapear")?.Show();
    }

    public void InvokeCardEvent(string cardName) =>
        cardEvents.Find(entry => entry.cardName == cardName)?.onMatched.Invoke();

    private static bool HideShown(SceneObject card, string child)
    {
        if (card.Find(child) is not { IsActiveSelf: true } look)
            return false;

        look.Hide();
        return true;
    }

    private IEnumerator<Wait> RemovePair(int first, int second)
    {
        isProcessing = true;
        yield return Wait.Seconds(Pause);
        ShowDisappear(first);
        ShowDisappear(second);
        yield return Wait.Seconds(Pause);
        countDone++;
        onEachDone.Invoke();
        InvokeCardEvent(listCards[first].Name);
        if (countDone > 3)
            onAllDone.Invoke();
        RemoveCard(first);
        RemoveCard(second);
        isProcessing = false;
        openedCards.Clear();
    }

    private IEnumerator<Wait> TurnBack(int first, int second)
    {
        isProcessing = true;
        yield return Wait.Seconds(Pause);
        CloseCard(first);
        CloseCard(second);
        isProcessing = false;
        openedCards.Clear();
    }
}
