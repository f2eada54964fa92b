namespace Pancove.Scripts.LevelScripts.SortGameScript;

/// <summary>Making the pieces of a skewer, and finishing it.</summary>
public sealed partial class StickController
{
    /// <summary>World point at which a piece is made, before it goes to its slot.</summary>
    private static readonly Vector3 MadeAt = new(0, 8, 0);

    /// <summary>Real seconds from the last landing to the done effect, and to the finished skewer.</summary>
    private const float DoneFxDelay = 0.1f, FinishedDelay = 1;

    /// <summary>Makes the piece of each text in order, one after another; a piece that fails to load is skipped.</summary>
    public async Task InstantiateFoods()
    {
        loading = true;
        try
        {
            for (var i = 0; i < foodData.Count; i++)
            {
                var address = foodData[i];
                var piece = await AddressableHelper.InstantiateAsync(address);
                if (piece == null)
                {
                    Log.Error("Load prefab thất bại: " + address);
                    continue;
                }

                if (!this.Exists() || i >= foodTransform.Count)
                {
                    AddressableHelper.ReleaseInstance(piece);
                    return;
                }

                piece.Position = MadeAt;
                piece.Name = address;
                var slot = foodTransform[i].Owner;
                piece.SetParent(slot.Parent, keepWorldPose: false);
                PlaceInSlot(piece, slot);
                spawnedFoods.Add(piece);
            }
        }
        catch (Exception error)
        {
            Log.Error(Owner.Name + error.Message);
        }
        finally
        {
            loading = false;
        }
    }

    /// <summary>Finishes the skewer once, when its four pieces are equal.</summary>
    public void CheckDoneStickFx()
    {
        if (isDone || !CheckDoneStick())
        {
            return;
        }

        isDone = true;
        var key = GetCompleteByItem(foodData[0]);
        sortFoodController?.AddDoneStick(key);
        Tweens.Call(DoneFxDelay, () =>
        {
            fxDone4Food?.Show();
            SoundManager.Current?.PlayClipDoneStickBBQ();
        }, this);
        ShowFinished(key).Forget();
    }

    /// <summary>The finished skewer grows out of the raw one.</summary>
    private async Task ShowFinished(string? key)
    {
        try
        {
            var finished = await AddressableHelper.InstantiateAsync(key, Owner);
            if (finished == null || !this.Exists())
            {
                return;
            }

            finished.Hide();
            finished.LocalScale = new Vector3(0.2f);
            finished.Name = key!;
            if (completedFood != null)
            {
                finished.Position = completedFood.Position;
                finished.Rotation = completedFood.Rotation;
            }

            Tweens.Call(FinishedDelay, () => Reveal(finished), this);
        }
        catch (Exception error)
        {
            Log.Error(Owner.Name + error.Message);
        }
    }

    private void Reveal(SceneObject finished)
    {
        if (!finished.Exists())
        {
            return;
        }

        Punch(new Vector3(0.3f, -0.1f, 0), 0.6f);
        Owner.ScaleTo(restScale * new Vector3(1.1f, 1.1f, 1), 0.3f).InRealTime();
        fxCompletedFood?.Owner.Show();
        fxCompletedFood?.Play();
        sortFoodController?.AntiDuplicatePlaySound(sortFoodController.soundFxOnDoneStick, 1);
        spawnedFoods.ForEach(piece => piece.Hide());
        finished.Show();
        finished.ScaleTo(completedFood?.LocalScale ?? Vector3.One, 0.3f).Eased(Ease.OutBack).InRealTime();
    }

    /// <summary>A squash of the skewer after 0.1 s, in parts of its own size, then back to it; it cuts short the one before.</summary>
    public void Punch(Vector3 punch, float seconds)
    {
        Tweens.Kill(Owner);
        Owner.LocalScale = restScale;
        new Sequence(Owner)
            .Gap(0.1f)
            .Add(Owner.PunchScale(punch * restScale, seconds, 8, 1).Eased(Ease.OutBack))
            .Add(Owner.ScaleTo(restScale, 0.3f))
            .InRealTime();
    }
}
