/*
 * Reads and replaces the caller's whole profile through Profiles, answering an empty object before
 * the first save; check-username replies with status true when another player holds the name, and
 * false when it is free or empty.
 */
using System.Text.Json.Nodes;

namespace Vexlor.Server;

static class ProfileEndpoints
{
    public static void Map(Routes routes)
    {
        routes.Get("/api/v2/user-info", call => Profiles.Read(call.Db, call.PlayerId) ?? []);
        routes.Post("/api/v2/user-info", Save);
        routes.Get(
            "/api/data/check-username",
            call => new
            {
                status = Profiles.IsNameTaken(call.Db, call.Text("username"), call.PlayerId),
            }
        );
    }

    static object Save(Call call)
    {
        Profiles.Write(call.Db, call.PlayerId, call.Body.As<JsonObject>());
        return Wire.Done;
    }
}
