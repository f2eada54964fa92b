/// <summary>The days of the seven-day challenge.</summary>
public class SevenDayDataSO
{
    public List<DayData> listDayData = [];
}
