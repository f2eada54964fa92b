namespace Pancove.Scripts.LevelScripts.Level56;

/// <summary>Lays the picked kinds out over a row of doughs, the first pick on the first dough.</summary>
public class ListStarchySelected : Component
{
    public StarchyManager? starchyManager;

    /// <summary>The row, in order.</summary>
    public List<StarchyObject?> listStarchy = [];

    /// <summary>
    /// Dough i shows pick i. With fewer picks than doughs the rest keep their look, so the row can be laid out after
    /// every pick; picks beyond the row are not shown.
    /// </summary>
    public void InitListStarchy()
    {
        var parts = starchyManager?.starchyParts;
        if (parts == null)
            return;

        var count = Math.Min(listStarchy.Count, parts.Count);
        for (var i = 0; i < count; i++)
            listStarchy[i]?.HandleStarchy(parts[i]);
    }

    /// <summary>For authors: every dough of this object and all below it, hidden ones too, in tree order.</summary>
    public void GetStepInChild() => listStarchy = [.. Owner.GetAllInChildren<StarchyObject>(includeInactive: true)];
}
