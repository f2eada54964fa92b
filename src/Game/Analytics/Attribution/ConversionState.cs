/// <summary>How far the install's conversion data has come.</summary>
public enum ConversionState
{
    Waiting = 0,
    Success = 1,
    Failed = 2,
}
