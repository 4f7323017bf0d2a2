/*
 * Reads and stores the daily and weekly records on the server through Endpoint. Each period has
 * one path, shared by its Get and its Post, so both sides of a pair must keep using the same
 * constant. The caller passes values as for the other endpoints, and the answer arrives through
 * onComplete.
 */
namespace Vexlor.API;

/// <summary>The server's clock, not the device's, decides when a day or a week turns.</summary>
public static class DailyWeeklyAPI
{
    const string Daily = "/api/event/daily";
    const string Weekly = "/api/event/weekly";

    public static Task GetDailyData(Action<GetValueResponse>? onComplete, string[] values) =>
        Endpoint.Get(onComplete, values, Daily);

    public static Task GetWeeklyData(Action<GetValueResponse>? onComplete, string[] values) =>
        Endpoint.Get(onComplete, values, Weekly);

    public static Task PostDailyData(
        Action<PostValueResponse>? onComplete,
        DailyData data,
        string[] values
    ) => Endpoint.Post(onComplete, values, Daily, data);

    public static Task PostWeeklyData(
        Action<PostValueResponse>? onComplete,
        WeeklyData data,
        string[] values
    ) => Endpoint.Post(onComplete, values, Weekly, data);
}
