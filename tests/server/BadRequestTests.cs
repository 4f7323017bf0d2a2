/*
 * Checks that requests with bad credentials or bad bodies are refused with the right status and
 * leave the saved game as it was. Each of those tests saves a profile first, sends its bad
 * requests and then reads the profile again. Packed turns JSON text into the gzip form in which
 * most bodies are sent, and the last test covers bodies that come without the gzip header.
 */
using System.Text;

namespace Vexlor.Server.Tests;

public class BadRequestTests : TestServer
{
    const string UserInfo = "/api/v2/user-info";

    /// <summary>
    /// Each path here gets each bad body, among them a bare {}. An endpoint that accepts an empty
    /// object therefore does not fit in this list.
    /// </summary>
    static readonly string[] Posts =
    [
        UserInfo,
        "/api/v2/world",
        "/api/data/monsterLineup",
        "/api/monster/add",
        "/api/monster/merge",
        "/api/pvp/def-formation",
        "/api/iap/verify",
        "/api/store/receipt",
        "/api/account/login/guess",
        "/api/account/login/google",
        "/api/account/connect/google",
        "/api/identity/register",
        "/api/identity/sign-in",
    ];

    [Fact]
    public async Task A_missing_or_forged_token_or_signature_is_refused()
    {
        // Each with makes a changed copy, so the guest's own token and signature stay good for the
        // last read. A bad token gives 401, a bad signature 403.
        var guest = await Guest();
        await guest.SaveProfile(new { coin = 1 });
        var theft = new { info = new { coin = 0 } };

        (await Stranger().Post(UserInfo, theft)).AssertRefused(401);
        (await (guest with { Token = $"{guest.Token}x" }).Post(UserInfo, theft)).AssertRefused(401);
        (await (guest with { Token = "' OR 1=1 --" }).Get(UserInfo)).AssertRefused(401);
        (await (guest with { Signature = "guessing" }).Post(UserInfo, theft)).AssertRefused(403);
        (await guest.Get("/api/nothing.here")).AssertRefused(404);

        Assert.Equal(1, (int)(await guest.Get(UserInfo)).Data["info"]!["coin"]!);
    }

    [Fact]
    public async Task A_bad_body_is_refused_by_every_endpoint_and_changes_nothing()
    {
        var guest = await Guest();
        await guest.SaveProfile(new { coin = 1 });
        var before = await guest.Get(UserInfo);
        // Besides broken JSON, these hold valid syntax that must still be refused: repeated keys
        // at two depths, half of a surrogate pair, and arrays nested 60 deep inside two objects.
        string[] nonsense =
        [
            "",
            "null",
            "7",
            "[null]",
            "{",
            "{}",
            "{} {}",
            """{"info":1,"world":[null],"token":null,"appId":null}""",
            """{"info":{},"info":{}}""",
            """{"info":{"a":1,"a":2}}""",
            """{"info":{"userName":"\ud800"}}""",
            $$"""{"info":{"a":{{new string('[', 60)}}{{new string(']', 60)}} } }""",
        ];
        (byte[] Body, int Status)[] bodies =
        [
            .. nonsense.Select(text => (Packed(text), 400)),
            (TestClient.Gzip([(byte)'"', 0xff, (byte)'"']), 400),
            ("""{"info":{}}"""u8.ToArray(), 400),
            (Packed("""{"info":{}}""")[..^4], 400),
            ([0x1f, 0x8b, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10], 400),
            (TestClient.Gzip(new byte[50 << 20]), 413),
            (new byte[3 << 20], 413),
        ];

        // The 413 cases test two limits: 50 MiB of zeros is small when sent and too big once
        // unpacked, while 3 MiB is too big as sent. The gzip cut by four bytes lacks its closing
        // length field and must give 400, though its JSON is complete.
        foreach (var path in Posts)
        foreach (var (body, status) in bodies)
            (await guest.PostBytes(path, body)).AssertRefused(status);

        Assert.Equal(before, await guest.Get(UserInfo));
    }

    [Fact]
    public async Task Plain_bodies_and_gzip_without_its_header_are_both_read()
    {
        var guest = await Guest();

        // The body is gzip but the header does not say so, which means the server has to tell from
        // the bytes themselves.
        await guest.PostBytes(
            "/api/user/position",
            Packed("""{"currentWorldID":3}"""),
            saysGzip: false
        );
        // Plain JSON is fine here because no header claims gzip; with that claim, plain JSON is
        // refused with 400.
        await guest.PostBytes(
            "/api/data/monsterLineup",
            """[{"id":2,"level":3,"rank":0,"uniqueId":20}]"""u8.ToArray(),
            saysGzip: false
        );

        Assert.Equal("3", (await guest.Get("/api/user/position"))["currentWorldID"]);
        Assert.Single((await guest.Get("/api/data/monsterLineup")).Data.AsArray());
    }

    static byte[] Packed(string text) => TestClient.Gzip(Encoding.UTF8.GetBytes(text));
}
