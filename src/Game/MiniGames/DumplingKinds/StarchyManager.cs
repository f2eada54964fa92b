namespace Pancove.Scripts.LevelScripts.Level56;

/// <summary>
/// Keeps the current pick and the kinds picked so far, and tells the template whether the current pick is new or
/// already taken. It calls nothing of the level itself: the template wires both answers to what they should do.
/// </summary>
public class StarchyManager : Component
{
    /// <summary>The current pick.</summary>
    public StarchyType selectedStarchyType;

    /// <summary>The picked kinds in picking order; made when first needed. Kinds may repeat through <see cref="AddStarchy(StarchyType)"/>.</summary>
    public List<StarchyType>? starchyParts;

    /// <summary>The last check's answer: true when the current pick was not yet among <see cref="starchyParts"/>.</summary>
    public bool isChangeSelectedType;

    /// <summary>The current pick is a new kind.</summary>
    public Signal OnChangeSelectedType { get; } = new();

    /// <summary>The current pick is already among the picked kinds.</summary>
    public Signal OnSameSelectedType { get; } = new();

    public void ChangeSelectedStarchy(StarchyType starchyType)
    {
        selectedStarchyType = starchyType;
        CheckAndHandle();
    }

    public void ChangeSelectedStarchy(int starchyType) => ChangeSelectedStarchy((StarchyType)starchyType);

    /// <summary>Records the current pick; the check that follows finds it, so it answers "same".</summary>
    public void AddCurrentSelectedStarchy()
    {
        Parts().Add(selectedStarchyType);
        CheckAndHandle();
    }

    /// <summary>Records a kind without a check or an event.</summary>
    public void AddStarchy(StarchyType starchyType) => Parts().Add(starchyType);

    public void AddStarchy(int fruitInt) => AddStarchy((StarchyType)fruitInt);

    public void CheckAndHandle()
    {
        isChangeSelectedType = IsHaveType(selectedStarchyType);
        if (isChangeSelectedType)
        {
            Log.Info("On Change selected");
            OnChangeSelectedType.Invoke();
        }
        else
        {
            Log.Info("On SameSelectedType ");
            OnSameSelectedType.Invoke();
        }
    }

    /// <summary>True when the kind is absent from the picked ones, false when it is there: the name says the opposite, and the templates rely on it.</summary>
    public bool IsHaveType(StarchyType type)
    {
        if (!Parts().Contains(type))
            return true;

        Log.Info("Is have!");
        return false;
    }

    /// <summary>Kept so that templates made for the fruit row can be wired to the dough row too; the doughs lay themselves out.</summary>
    public void HandleInitListFruit(ListSelected? listSelected)
    {
    }

    private List<StarchyType> Parts() => starchyParts ??= [];
}
