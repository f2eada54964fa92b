namespace Pancove.Scripts.LevelScripts.SortGameScript;

/// <summary>Taps: lift the top run of one skewer, then drop it on another that takes it.</summary>
public sealed partial class SortFoodController
{
    /// <summary>Real seconds of a piece's flight: up over the sender, across over the receiver, down into its slot.</summary>
    private const float RiseTime = 0.15f, AcrossTime = 0.2f, SettleTime = 0.15f;

    /// <summary>Real seconds of one beat of a lifted piece's pulse, and of its return to rest.</summary>
    private const float PulseTime = 0.5f, RestTime = 0.3f;

    public void OnclickStick(int stickId)
    {
        if (StickById(stickId) is not { } stick)
        {
            return;
        }

        if (selectStick <= 0)
        {
            if (stick.Count > 0)
            {
                selectStick = stickId;
                SendFood(stick);
            }

            return;
        }

        var sender = StickById(selectStick);
        selectStick = -selectStick;
        receiveStick = stickId;
        if (sender == null)
        {
            return;
        }

        StopSendFood(sender);
        if (stick.Count == 0 || (stick != sender && stick.Count < StickController.Capacity && stick.Top == sender.Top))
        {
            ReceiveFood(sender, stick);
        }
        else
        {
            // The release sounds a second time, as it always has.
            StopSendFood(sender);
        }
    }

    /// <summary>Lifts the run of equal pieces on the skewer's top.</summary>
    private void SendFood(StickController stick)
    {
        SoundManager.Current?.PlaySound(soundOnDrag);
        nameFoodMove = stick.Top ?? "";
        numberFoodMoveId = 0;
        for (var i = stick.Count - 1; i >= 0 && stick.foodData[i] == nameFoodMove; i--)
        {
            if (i >= stick.spawnedFoods.Count)
            {
                Log.Info("Error: " + stick.stickId + i);
                continue;
            }

            if (stick.spawnedFoods[i].Name != nameFoodMove)
            {
                break;
            }

            numberFoodMoveId++;
            Lift(stick.spawnedFoods[i]);
        }

        Tweens.Kill(stick.Owner);
        stick.Owner.LocalScale = stick.restScale;
        stick.Owner.PunchScale(new Vector3(-0.1f, -0.2f, 0) * stick.restScale, 0.2f, 3, 0.1f).Eased(Ease.OutBack).InRealTime();
    }

    private static void Lift(SceneObject piece)
    {
        if (piece.Children.Count > 0)
        {
            piece.Children[0].Show();
        }

        piece.ScaleTo(1.1f, PulseTime).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopKind.BackAndForth).InRealTime();
    }

    /// <summary>Puts the lifted pieces down again.</summary>
    private void StopSendFood(StickController stick)
    {
        SoundManager.Current?.PlaySound(soundOnDropFail);
        foreach (var piece in stick.spawnedFoods)
        {
            Tweens.Kill(piece);
            piece.ScaleTo(1, RestTime).InRealTime();
            if (piece.Children.Count > 0)
            {
                piece.Children[0].Hide();
            }
        }
    }

    /// <summary>As many of the lifted pieces as the receiver has room for fly over, all at once.</summary>
    private void ReceiveFood(StickController sender, StickController receiver)
    {
        var moving = Math.Min(StickController.Capacity - receiver.Count, numberFoodMoveId);
        if (moving <= 0)
        {
            return;
        }

        receiver.SetTappable(false);
        receiver.incoming += moving;
        for (var n = 0; n < moving; n++)
        {
            receiver.foodData.Add(sender.foodData[^1]);
            sender.foodData.RemoveAt(sender.foodData.Count - 1);

            // A piece that never loaded moves as a text alone.
            if (sender.spawnedFoods.Count == 0 || receiver.foodTransform.Count < receiver.Count)
            {
                Landed(receiver);
                continue;
            }

            var piece = sender.spawnedFoods[^1];
            sender.spawnedFoods.RemoveAt(sender.spawnedFoods.Count - 1);
            receiver.spawnedFoods.Add(piece);
            Fly(piece, sender, receiver, receiver.foodTransform[receiver.Count - 1].Owner);
        }
    }

    private void Fly(SceneObject piece, StickController sender, StickController receiver, SceneObject slot)
    {
        Tweens.Kill(piece);
        piece.SetParent(receiver.Owner);
        piece.LocalScale = slot.LocalScale;
        var layers = Renderers(piece);
        var restore = Array.ConvertAll(layers, renderer => renderer.Layer);
        Array.ForEach(layers, renderer => renderer.Layer = SortingLayer.Middle2);
        new Sequence(piece)
            .Add(piece.MoveTo(sender.foodTopMove?.Position ?? sender.Owner.Position, RiseTime))
            .Add(piece.MoveTo(receiver.foodTopMove?.Position ?? receiver.Owner.Position, AcrossTime))
            .Call(() =>
            {
                for (var i = 0; i < layers.Length; i++)
                {
                    layers[i].Layer = restore[i];
                }

                receiver.Punch(new Vector3(0.3f, -0.1f, 0), 0.4f);
            })
            .Add(piece.MoveLocalTo(slot.LocalPosition, SettleTime))
            .Call(() => Landed(receiver))
            .InRealTime();
    }

    private static Renderer[] Renderers(SceneObject piece) => [.. piece.GetAllInChildren<Renderer>(includeInactive: true)];

    /// <summary>The last piece of a move to land opens the skewer to taps again and looks at the board once.</summary>
    private void Landed(StickController receiver)
    {
        AntiDuplicatePlaySound(soundOnDrop, 1);
        if (--receiver.incoming > 0)
        {
            return;
        }

        receiver.SetTappable(true);
        receiver.CheckDoneStickFx();
        CheckLoseAllStick();
    }
}
