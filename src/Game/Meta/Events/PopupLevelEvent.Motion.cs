/// <summary>The level event popup's motion: the intro, the progress fill, the chest's idle bounce and its opening.</summary>
public partial class PopupLevelEvent
{
    /// <summary>Below this share the fill would draw as a sliver, so it is at least this wide.</summary>
    private const float MinFill = 0.08f;

    private readonly Dictionary<UiRect, Vector2> _decorPos = [];
    private Tween? _chestIdle;
    private Tween? _chestPunch;
    private Vector2 _bannerPos;

    public void PlayIntro()
    {
        var delay = 0.28f;
        if (banner != null)
        {
            banner.AnchoredPosition = _bannerPos + new Vector2(0, 160);
            banner.Owner.LocalScale = new Vector3(0.7f);
            banner.SlideTo(_bannerPos, 0.5f).After(0.08f).Eased(Ease.OutBack, 1.4f).InRealTime();
            banner.Owner.ScaleTo(1, 0.5f).After(0.08f).Eased(Ease.OutBack, 1.8f).InRealTime();
        }

        PopIn(timeTxt?.Owner, 0.18f, 1.7f);
        PopIn(progressBar?.Owner, 0.22f, 1.7f);
        for (var i = 0; i < _cells.Count; i++)
        {
            _cells[i].PlayIntro(delay + (0.07f * i));
        }

        var chestDelay = delay + (0.07f * _cells.Count);
        PopIn(chest?.Owner, chestDelay, 2.2f);
        PopIn(chestHintTxt?.Owner, chestDelay + 0.08f, 1.7f);
        if (btnPlay is { Owner.IsActive: true } play)
        {
            PopIn(play.Owner, chestDelay + 0.12f, 2);
            play.Owner.ScaleTo(1.05f, 0.7f).After(chestDelay + 0.6f).Eased(Ease.InOutSine)
                .Looped(Tween.Forever, LoopKind.BackAndForth).InRealTime();
        }

        AnimateProgress(_targetProgress, 0.35f);
        AnimateChestIdle(LevelEventManager.CanClaimReward, chestDelay + 0.5f);
        foreach (var (decor, rest) in _decorPos)
        {
            decor.AnchoredPosition = rest;
            decor.SlideYTo(rest.Y + 14, Rng.Range(1.1f, 1.5f)).After(Rng.Range(0, 0.5f)).Eased(Ease.InOutSine)
                .Looped(Tween.Forever, LoopKind.BackAndForth).InRealTime();
        }
    }

    public void SetFill(float value)
    {
        if (progressFill == null)
        {
            return;
        }

        progressFill.AnchorMax = new Vector2(Math.Max(value, MinFill), progressFill.AnchorMax.Y);
        progressFill.Owner.SetActive(value > 0.001f);
    }

    public void AnimateProgress(float ratio, float delay)
    {
        var from = Math.Max(_shownProgress, 0);
        _shownProgress = ratio;
        SetFill(from);
        if (progressFill != null)
        {
            Tweens.Kill(progressFill);
            Tweens.Value(progressFill, from, ratio, 0.6f, SetFill).After(delay).Eased(Ease.OutCubic).InRealTime();
        }
    }

    /// <summary>A chest that can open bounces now and then; otherwise it breathes.</summary>
    public void AnimateChestIdle(bool canClaim, float delay)
    {
        if (chest == null || _claiming)
        {
            return;
        }

        var target = chest.Owner;
        _chestIdle?.Kill();
        target.LocalRotation = Quaternion.Identity;
        if (canClaim)
        {
            _chestIdle = new Sequence(target)
                .Add(target.ScaleTo(new Vector3(1.12f, 0.9f, 1), 0.18f).Eased(Ease.OutQuad))
                .Add(target.ScaleTo(new Vector3(0.95f, 1.1f, 1), 0.16f).Eased(Ease.OutQuad))
                .Add(target.ScaleTo(1, 0.25f).Eased(Ease.OutBack))
                .With(target.PunchRotation(new Vector3(0, 0, 8), 0.4f, 8, 1))
                .Gap(0.6f)
                .After(delay).Looped().InRealTime();
        }
        else
        {
            _chestIdle = target.ScaleTo(1.04f, 1.2f).After(delay).Eased(Ease.InOutSine)
                .Looped(Tween.Forever, LoopKind.BackAndForth).InRealTime();
        }
    }

    private static void PopIn(SceneObject? target, float delay, float overshoot)
    {
        if (target == null)
        {
            return;
        }

        Tweens.Kill(target, complete: true);
        target.LocalScale = Vector3.Zero;
        target.ScaleTo(1, 0.35f).After(delay).Eased(Ease.OutBack, overshoot).InRealTime();
    }

    /// <summary>Shakes and swells, vanishes, pays, and comes back with a punch. Guarded until the claim has run.</summary>
    private void OpenChest(SceneObject target)
    {
        _claiming = true;
        _chestIdle?.Kill();
        _chestPunch?.Kill();
        Tweens.Kill(target, complete: true);
        target.LocalRotation = Quaternion.Identity;
        new Sequence(target)
            .Add(target.ShakeRotation(new Vector3(0, 0, 18), 0.5f, 18, 90))
            .With(target.ScaleTo(1.15f, 0.5f).Eased(Ease.OutQuad))
            .Add(target.ScaleTo(0, 0.18f).Eased(Ease.InBack))
            .Call(() =>
            {
                LevelEventManager.ClaimReward();
                target.LocalScale = Vector3.One;
                target.LocalRotation = Quaternion.Identity;
                _claiming = false;
            })
            .Add(target.PunchScale(new Vector3(0.2f), 0.4f, 6, 1))
            .InRealTime();
    }

    private void RecordRestPose()
    {
        _bannerPos = banner?.AnchoredPosition ?? Vector2.Zero;
        foreach (var decor in floatingDecor)
        {
            _decorPos[decor] = decor.AnchoredPosition;
        }
    }

    /// <summary>Every tween stopped and everything back where it rests.</summary>
    private void RestorePose()
    {
        if (banner != null)
        {
            Tweens.Kill(banner.Owner, complete: true);
        }

        _chestIdle?.Kill();
        _chestPunch?.Kill();
        if (chest != null)
        {
            Tweens.Kill(chest.Owner);
            chest.Owner.LocalScale = Vector3.One;
            chest.Owner.LocalRotation = Quaternion.Identity;
        }

        if (btnPlay != null)
        {
            Tweens.Kill(btnPlay.Owner);
            btnPlay.Owner.LocalScale = Vector3.One;
        }

        if (progressFill != null)
        {
            Tweens.Kill(progressFill);
        }

        foreach (var (decor, rest) in _decorPos)
        {
            Tweens.Kill(decor.Owner);
            decor.AnchoredPosition = rest;
        }
    }
}
