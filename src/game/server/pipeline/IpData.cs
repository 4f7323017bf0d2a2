/*
 * Decoded from the JSON reply in APIUtils.GetCodeCountry, which passes on only country_code.
 */
namespace Vexlor.API;

/// <summary>What a country lookup answers.</summary>
public class IpData
{
    public string ip = "";
    public string country_code = "";
    public string country_name = "";
    public string region_code = "";
    public string region_name = "";
    public string city = "";
    public string zip_code = "";
    public string time_zone = "";
    public float latitude;
    public float longitude;
    public int metro_code;
}
