/// <summary>Marks the look of a menu section that is still locked.</summary>
public class MenuSectionLock : Component
{
}
