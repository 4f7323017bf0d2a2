/*
 * Checks how guests, registered names and sign-in tokens belong together, by sending requests to a
 * test server. A guest starts with a device token, Register gives an id token for a name, Link
 * ties that name to the guest's game, and Login turns the id token into a device token for the
 * same game. The tests follow that order and then step out of it, with a second guest, a wrong
 * password, a late token or the wrong kind of token.
 */
using System.Text;

namespace Vexlor.Server.Tests;

public class AccountTests : TestServer
{
    const string Link = "/api/account/connect/google";
    const string Login = "/api/account/login/google";

    [Fact]
    public async Task A_linked_guest_finds_the_same_game_by_signing_in_and_keeps_the_guest_token()
    {
        // The new client carries nothing but the token from the login. The guest's own request
        // comes after that login and uses its old token, so a login that ended the guest's session
        // would make the two answers differ.
        var guest = await Guest();
        await guest.SaveProfile(new { userName = "Mira", coin = 70 });
        var token = await guest.Register("mira");

        Assert.Equal("true", (await guest.Post(Link, new { token }))["status"]);
        var login = await Stranger().Post(Login, new { token });

        Assert.Equal(("true", "phone"), (login["haveData"], login["deviceId"]));
        var member = Stranger() with { Token = login["token"] };
        Assert.Equal(
            (await guest.Get("/api/v2/user-info")).Text,
            (await member.Get("/api/v2/user-info")).Text
        );
    }

    [Fact]
    public async Task A_link_never_takes_over_another_game_or_replaces_an_earlier_link()
    {
        // A name already linked cannot be linked to a second game, nor a linked game to a second
        // name. Repeating the very same link still answers true, so a client may send it again.
        var (first, second) = (await Guest("a"), await Guest("b"));
        var token = await first.Register("mira");
        await first.Post(Link, new { token });

        Assert.Equal("false", (await second.Post(Link, new { token }))["status"]);
        Assert.Equal(
            "false",
            (await first.Post(Link, new { token = await first.Register("other") }))["status"]
        );
        Assert.Equal("true", (await first.Post(Link, new { token }))["status"]);
    }

    [Fact]
    public async Task The_app_id_alone_decides_which_guest_logs_in()
    {
        // Only "a" has saved a profile. The strangers bring no token, so the appId they send is
        // all that can make the two answers differ.
        await (await Guest("a")).SaveProfile(new { userName = "Mira" });

        Assert.Equal(
            "true",
            (await Stranger().Post("/api/account/login/guess", new { appId = "a" }))["haveData"]
        );
        Assert.Equal(
            "false",
            (await Stranger().Post("/api/account/login/guess", new { appId = "b" }))["haveData"]
        );
    }

    [Fact]
    public async Task Only_the_right_password_and_a_fresh_id_token_sign_in()
    {
        var client = Stranger();
        var idToken = await client.Register("mira");
        // The name was registered in small letters, so signing in with capitals, and the 409 on
        // registering them again, show that case does not tell names apart.
        var right = new { name = "MIRA", password = TestClient.Password };
        var deviceToken = (await client.Post("/api/identity/sign-in", right))["token"];

        (
            await client.Post("/api/identity/sign-in", right with { password = "wrong horse" })
        ).AssertRefused(401);
        (await client.Post("/api/identity/register", right)).AssertRefused(409);
        (
            await client.Post("/api/identity/register", right with { name = "mira@example.org" })
        ).AssertRefused(400);
        (await client.Post(Login, new { token = deviceToken })).AssertRefused(401);

        // The same id token would be good when fresh: two hours are enough for it to run out.
        Clock.Advance(TimeSpan.FromHours(2));
        (await client.Post(Login, new { token = idToken })).AssertRefused(401);

        // Once signed out, the device token no longer buys an id token.
        await client.Post("/api/identity/sign-out", new { token = deviceToken });
        (await client.Post("/api/identity/id-token", new { token = deviceToken })).AssertRefused(
            401
        );
    }

    [Fact]
    public async Task No_credential_reaches_the_disk_in_the_clear()
    {
        var guest = await Guest("device-and-installation-id");
        var idToken = await guest.Register("mira");
        await guest.Post(Link, new { token = idToken });
        var purchaseToken = (
            await guest.Post("/api/store/receipt", new { productId = "diamond_1" })
        )["purchaseToken"];
        // The purchase token travels inside a JSON string in an error report, a text that is
        // itself written to disk, so it has to be removed from within that string.
        await guest.Post(
            "/api/iap/report/error",
            new
            {
                jsonData = $$"""{"orderId":1,"purchaseToken":"{{purchaseToken}}"}""",
                errorMessage = "it was refused",
            }
        );

        var disk = string.Concat(Directory.GetFiles(Folder).Select(ReadWhileOpen));

        // Finding the report's message shows that it was stored and that the files were read.
        // Without this, the checks for missing secrets would also pass on an empty folder.
        Assert.Contains("it was refused", disk);
        Assert.All(
            [
                guest.Token!,
                idToken,
                purchaseToken,
                TestClient.Password,
                "device-and-installation-id",
            ],
            secret => Assert.DoesNotContain(secret, disk)
        );
    }

    static string ReadWhileOpen(string path)
    {
        // The server still has its files open, so the reader must allow others to write. Latin1
        // turns each byte into one character, so binary files can be searched for plain ASCII text
        // as well.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(file, Encoding.Latin1).ReadToEnd();
    }
}
