namespace Pancove.Scripts.VekDev;

/// <summary>
/// Shows one object of a list at a time, cycles through it, or builds it up one object a wait apart. Every operation does
/// nothing while the list is empty.
/// </summary>
public class SetActiveListObject : Component
{
    public List<SceneObject?> listObjects = [];

    /// <summary>The position shown last by <see cref="ShowOnlyObjectIndex"/>, and the next one of <see cref="ShowAndNextStep"/>.</summary>
    public int indexActive;

    /// <summary>Whole seconds of scaled time between two objects of <see cref="ShowAllStepFromIndex"/>.</summary>
    public int delayTimeAutoShowAll = 1;

    public void SetActiveAll(bool status)
    {
        foreach (var entry in listObjects)
            entry?.SetActive(status);
    }

    public void ShowOnlyObjectIndex(int index)
    {
        if (listObjects.Count == 0)
            return;

        indexActive = Math.Clamp(index, 0, listObjects.Count - 1);
        for (var i = 0; i < listObjects.Count; i++)
        {
            if (listObjects[i].Exists())
                listObjects[i]!.SetActive(i == indexActive);
        }
    }

    public void ShowOnlyByObject(SceneObject? objectShow)
    {
        var position = objectShow.Exists() ? listObjects.IndexOf(objectShow) : -1;
        if (position >= 0)
            ShowOnlyObjectIndex(position);
    }

    /// <summary>Repeated calls cycle through the list.</summary>
    public void ShowAndNextStep()
    {
        if (listObjects.Count == 0)
            return;

        ShowOnlyObjectIndex(indexActive);
        indexActive = (indexActive + 1) % listObjects.Count;
    }

    /// <summary>Hides all, then shows from the position to the end a wait apart; what is shown stays shown.</summary>
    public async void ShowAllStepFromIndex(int index)
    {
        if (listObjects.Count == 0)
            return;

        indexActive = Math.Clamp(index, 0, listObjects.Count - 1);
        ListSwitches.SwitchPresent(listObjects, false);
        try
        {
            for (var i = indexActive; i < listObjects.Count && this.Exists() && Owner.IsActive; i++)
            {
                if (listObjects[i].Exists())
                    listObjects[i]!.Show();
                if (delayTimeAutoShowAll > 0 && i < listObjects.Count - 1)
                    await Delay.Seconds(delayTimeAutoShowAll, Lifetime);
            }
        }
        catch (OperationCanceledException)
        {
        }
    }
}
