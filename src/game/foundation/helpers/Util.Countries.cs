namespace Vexlor.Game.Foundation;

public static partial class Util
{
    const string UnknownCountry = "US";

    /// <summary>By the language's number. The server has been told these codes, odd ones included.</summary>
    static readonly string[] COUTRY_CODES = (
        "ZA SA US BY BJ ES CN HK DK BE US EE FU FI FR DE JR IL HU IS ID "
        + "IT JP KR LV LT NO PL PT RO RU SP SK SI ES SE TH TR UA VN CN CN"
    ).Split(' ');

    public static string ToCountryCode(int language) =>
        COUTRY_CODES.ElementAtOrDefault(language) ?? UnknownCountry;
}
