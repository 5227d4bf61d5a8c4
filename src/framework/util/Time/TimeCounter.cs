namespace Corvane;

/// <summary>A marker with no behaviour.</summary>
public class TimeCounter : Component;
