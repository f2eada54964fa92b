namespace Pancove.Scripts.TeskDev.Game.MiniGame;

/// <summary>
/// Deals face-down cards in a grid and runs the turns: two cards turned up either match, and jump away, or turn back. The
/// game has no end of its own; the level goes on through the events wired to the cards' data.
/// </summary>
public sealed class FlipTheCardGameManager : Component
{
    public Template? cardPrefab;

    public int gridSizeX = 4;

    public int gridSizeY = 4;

    /// <summary>The dealt cards' parent; its own object when unset.</summary>
    public SceneObject? cardsParent;

    /// <summary>Between card centres, in the parent's units.</summary>
    public Vector2 spacing = new(2, 2);

    /// <summary>The grid's centre, in the parent's units.</summary>
    public Vector2 gridOffset;

    public List<FlipCardData> cardsData = [];

    /// <summary>Where matched cards fly.</summary>
    public SceneObject? target;

    /// <summary>Locks input while a tap is handled, a pair is compared or a pair is merging.</summary>
    public bool isComparing;

    /// <summary>The collider layers that taps test.</summary>
    public int cardLayer = Physics.AllLayers;

    /// <summary>The card turned up and waiting for its partner.</summary>
    public FlipCard? currentCard;

    protected override void OnStart() => Griding();

    protected override void OnFrame()
    {
        if (!isComparing && Pointer.WasPressed)
            OnClickDown();
    }

    public void Griding()
    {
        if (cardPrefab is null)
        {
            Log.Error("Card Prefab chưa được gán trong Inspector!");
            return;
        }

        cardsParent ??= Owner;
        ClearExistingCards();
        cardsData.Shuffle();
        var half = spacing * new Vector2(gridSizeX - 1, gridSizeY - 1) / 2;
        var topLeft = new Vector2(gridOffset.X - half.X, gridOffset.Y + half.Y);
        for (var i = 0; i < gridSizeY; i++)
        {
            for (var j = 0; j < gridSizeX; j++)
            {
                var k = i * gridSizeX + j;
                if (k >= cardsData.Count)
                    return;

                Deal(cardsData[k], new Vector3(topLeft.X + spacing.X * j, topLeft.Y - spacing.Y * i, 0), $"Card_{i}_{j} (Index: {k})");
            }
        }
    }

    public void ClearExistingCards()
    {
        var parent = cardsParent ?? Owner;
        for (var i = parent.Children.Count - 1; i >= 0; i--)
            parent.Children[i].Destroy();
    }

    public void OnClickDown()
    {
        isComparing = true;
        if (HitAt(Pointer.WorldPoint)?.Owner.Get<FlipCard>() is { } card)
            OnClickCard(card);
        else
            isComparing = false;
    }

    public void OnClickCard(FlipCard card)
    {
        // A matched card flies off and lingers hidden for a while: it is no longer in play.
        if (card.isMatched)
        {
            isComparing = false;
        }
        else if (currentCard is null)
        {
            card.OpenAnim();
            (currentCard, isComparing) = (card, false);
        }
        else if (currentCard == card)
        {
            card.CloseAnim();
            (currentCard, isComparing) = (null, false);
        }
        else
        {
            card.OpenAnim();
            CompareCard(currentCard, card).Forget();
        }
    }

    public async Task CompareCard(FlipCard first, FlipCard second)
    {
        try
        {
            // Both faces stay up for a full flip, so that the player sees them.
            await Delay.Seconds(2 * first.flipAnimDuration);
            if (first.cardData?.Type == second.cardData?.Type)
            {
                await MergeCard(first, second);
                return;
            }

            first.CloseAnim();
            second.CloseAnim();
            (currentCard, isComparing) = (null, false);
        }
        catch (Exception error)
        {
            Log.Info("Error in CompareCard: " + error.Message);
        }
    }

    public async Task MergeCard(FlipCard first, FlipCard second)
    {
        try
        {
            first.MergeAnim();
            second.MergeAnim();
            currentCard = null;
            await Delay.Seconds(2 * first.flipAnimDuration);
            isComparing = false;
        }
        catch (Exception error)
        {
            Log.Info("Error in MergeCard: " + error.Message);
        }
    }

    /// <summary>
    /// The first collider under the point, passing through matched cards: one lingers hidden on the target for a while,
    /// and a tap there is meant for the card beneath.
    /// </summary>
    private Collider? HitAt(Vector2 point)
    {
        foreach (var hit in Physics.Overlap(point, 0, cardLayer))
        {
            if (hit.Owner.Get<FlipCard>() is not { isMatched: true })
                return hit;
        }

        return null;
    }

    private void Deal(FlipCardData data, Vector3 at, string name)
    {
        var card = cardPrefab!.Instantiate(cardsParent);
        card.Name = name;
        card.LocalPosition = at;
        card.LocalRotation = Quaternion.Identity;
        card.Get<FlipCard>()?.InitCard(data, target);
    }
}
