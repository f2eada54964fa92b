/// <summary>
/// The reward-card game: cards are turned two at a time, and a matched pair shows the reward of its key. One card is
/// opened at a time, and none while a pair is being resolved.
/// </summary>
public sealed class NFlipCardController : Singleton<NFlipCardController>
{
    /// <summary>Seconds of scaled time that both faces show before the pair is resolved.</summary>
    private const float ResolveDelay = 0.4f;

    /// <summary>The first card of the pair being formed.</summary>
    public NCard? currentOpenCard;

    public bool canOpenCard = true;

    /// <summary>By card key: what shows when that pair is matched.</summary>
    public List<SceneObject?> listRewards = [];

    public void OpenCard(NCard card)
    {
        // The card already up is not its own partner: a second tap on it would match it with itself.
        if (card == currentOpenCard)
            return;

        canOpenCard = false;
        card.Open();
        if (currentOpenCard is null)
        {
            (currentOpenCard, canOpenCard) = (card, true);
            return;
        }

        var first = currentOpenCard;
        this.StartDelayAction(() => Resolve(first, card), ResolveDelay);
    }

    public void MatchCard(int cardID)
    {
        if (cardID >= 0 && cardID < listRewards.Count)
            listRewards[cardID]?.Show();
    }

    public bool CheckCanOpenCard() => canOpenCard;

    private void Resolve(NCard first, NCard second)
    {
        if (first.cardID == second.cardID)
        {
            first.Match();
            second.Match();
            MatchCard(first.cardID);
        }
        else
        {
            first.Close();
            second.Close();
        }

        (currentOpenCard, canOpenCard) = (null, true);
    }
}
