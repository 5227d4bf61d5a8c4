namespace Dunegale.SaveLib;

/// <summary>The reply of the geo-location service.</summary>
[Serializable]
public sealed class IpAndLocationData
{
    public string? query;
    public string? ip;
    public string? status;
    public string? countryCode;
    public string? regionName;
    public string? city;
    public string? timezone;
    public int offset;
    public string? currency;
}
