namespace Vexlor.Server;

/// <summary>The server's clock decides when a day turns, so posting a date only reads it back.</summary>
static class CalendarEndpoints
{
    public static void Map(Routes routes)
    {
        routes.Get("/api/event/daily", _ => ResetClock.Daily(routes.Time));
        routes.Post("/api/event/daily", _ => ResetClock.Daily(routes.Time));
        routes.Get("/api/event/weekly", _ => ResetClock.Weekly(routes.Time));
        routes.Post("/api/event/weekly", _ => ResetClock.Weekly(routes.Time));
    }
}
