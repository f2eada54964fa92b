/// <summary>Marks the badge of an event button.</summary>
public class NoticeEvent : Component
{
}
