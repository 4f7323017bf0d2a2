/*
 * Holds the status and raw body of an answer, and parses the body anew at each access so that a
 * test can read either its data or its error.
 */
using System.Text.Json.Nodes;

namespace Vexlor.Server.Tests;

public sealed record Reply(int Status, string Text)
{
    public JsonNode Error => JsonNode.Parse(Text)!["error"]!;

    /// <summary>Fails the test unless the call succeeded.</summary>
    public JsonNode Data
    {
        get
        {
            Assert.True(Status == 200, Text);
            return JsonNode.Parse(Text)!["data"]!;
        }
    }

    /// <summary>
    /// Gives text for strings, numbers and booleans alike, so a JSON true reads as "true".
    /// </summary>
    public string this[string key] => Data[key]!.ToString();

    public void AssertRefused(int status)
    {
        // The code must appear both as the HTTP status and inside the error body.
        Assert.Equal((status, status), (Status, (int)Error["error"]!));
        Assert.NotEmpty(Error["message"]!.ToString());
    }
}
