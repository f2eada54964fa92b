/// <summary>Marks the look of a menu section whose levels are all done.</summary>
public class MenuSectionComplete : Component
{
}
