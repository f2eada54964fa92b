/// <summary>
/// Opens popups by name: shows the one it has, or loads its template from the address that is the name. Loaded popups stay,
/// hidden when closed; their templates are given back when the controller goes.
/// </summary>
public class PopupController : Singleton<PopupController>
{
    /// <summary>The popups found among its children when it starts.</summary>
    public Popup[] listPopups = [];

    /// <summary>The first popup registered under a name keeps it.</summary>
    public Dictionary<PopupName, Popup> dicPopups = [];

    private readonly Dictionary<PopupName, Task> _inflightLoads = [];

    /// <summary>Templates whose reference this controller holds.</summary>
    private readonly Dictionary<PopupName, string> _popupPaths = [];
    private bool _destroyed;

    public SceneObject? OpenPopup(PopupName popupName, bool isCloseOtherPopup = false)
    {
        if (isCloseOtherPopup)
        {
            CloseAllPopup();
        }

        if (dicPopups.GetValueOrDefault(popupName) is { } popup && popup.Exists())
        {
            popup.Owner.Show();
            return popup.Owner;
        }

        LoadPopupAsync(popupName).Forget();
        return null;
    }

    /// <summary>At once, without the closing animation.</summary>
    public void ClosePopup(PopupName popupName)
    {
        if (dicPopups.GetValueOrDefault(popupName) is { } popup && popup.Exists())
        {
            popup.Owner.Hide();
        }
    }

    public void CloseAllPopup()
    {
        foreach (var popup in dicPopups.Values)
        {
            if (popup.Exists())
            {
                popup.Owner.Hide();
            }
        }
    }

    /// <summary>One load per name at a time: a second call joins the running one.</summary>
    public async Task LoadPopupAsync(PopupName popupName)
    {
        if (_destroyed)
        {
            return;
        }

        if (_inflightLoads.TryGetValue(popupName, out var running))
        {
            await running;
            return;
        }

        var load = InternalLoadPopupAsync(popupName);
        _inflightLoads[popupName] = load;
        try
        {
            await load;
        }
        finally
        {
            _inflightLoads.Remove(popupName);
        }
    }

    protected override void OnStart()
    {
        listPopups = [.. Owner.GetAllInChildren<Popup>(includeInactive: true)];
        foreach (var popup in listPopups)
        {
            dicPopups.TryAdd(popup.popupName, popup);
        }
    }

    protected override void Destroy()
    {
        base.Destroy();
        _destroyed = true;
        foreach (var address in _popupPaths.Values)
        {
            AddressableHelper.ReleaseAsset(address);
        }

        _popupPaths.Clear();
        _inflightLoads.Clear();
    }

    private async Task InternalLoadPopupAsync(PopupName popupName)
    {
        if (_destroyed || (dicPopups.GetValueOrDefault(popupName) is { } known && known.Exists()))
        {
            return;
        }

        var address = popupName.ToString();
        var result = await AddressableHelper.TryLoadAssetAsync<Template>(address);
        if (_destroyed)
        {
            if (result.Success)
            {
                AddressableHelper.ReleaseAsset(address);
            }

            return;
        }

        if (result.Asset is not { } template)
        {
            return;
        }

        var instance = template.Instantiate(Owner);
        if (instance.Get<Popup>() is not { } popup)
        {
            // Not kept, so not recorded: the reference is given back now, and only now.
            AddressableHelper.ReleaseAsset(address);
            instance.Destroy();
            return;
        }

        if (!_popupPaths.TryAdd(popupName, address))
        {
            AddressableHelper.ReleaseAsset(address);
        }

        dicPopups.TryAdd(popupName, popup);
        instance.Show();
    }
}
