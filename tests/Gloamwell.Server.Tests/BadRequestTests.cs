/*
 * Sends a running server requests that are malformed, of the wrong type, too large or without a
 * valid token, and checks the status and that the refusal carries a message. Request builds a
 * message from a line such as "PUT v1/cloud" and a body, and Expect sends it and checks the
 * answer. The tests share one server process and one signed-in account, so none of these requests
 * may leave a cloud value behind: WhatIsTooLargeIsRefusedWhole expects to find the account's
 * values empty.
 */
using System.Net.Http.Json;
using System.Text;
using Gloamwell.Protocol;

namespace Gloamwell.Server.Tests;

public class BadRequestTests(ServerProcess server) : IClassFixture<ServerProcess>
{
    public static TheoryData<string, string?, int> Requests =>
        new()
        {
            { "POST v1/accounts", """{"name":"Agnes"}""", 400 },
            { "POST v1/accounts", """{"name":null,"password":"correct horse"}""", 400 },
            { "POST v1/accounts", $$"""{"name":"{{new string('a', 25)}}","password":"correct horse"}""", 400 },
            { "POST v1/accounts", """{"name":"Agnes","password":"torn \ud83d pair"}""", 400 },
            { "POST v1/session", """{"name":"' OR 1=1 --","password":"correct horse"}""", 401 },
            { "POST v1/cloud", "", 400 },
            { "POST v1/cloud", "null", 400 },
            { "POST v1/cloud", """{"values":""", 400 },
            { "POST v1/cloud", """{"values":null}""", 400 },
            { "POST v1/cloud", """{"values":{"a":null}}""", 400 },
            { "POST v1/cloud", """{"values":{"a":{}}}""", 400 },
            { "POST v1/cloud", """{"values":{"a":{"int":1,"text":"b"}}}""", 400 },
            { "POST v1/cloud", """{"values":{"a":{"int":99999999999}}}""", 400 },
            { "POST v1/cloud", """{"values":{"a":{"float":1e99}}}""", 400 },
            { "POST v1/cloud", """{"values":{"":{"int":1}}}""", 400 },
            { "POST v1/cloud", """{"values":{"\ud83d":{"int":1}}}""", 400 },
            { "POST v1/boards/wealth", """{"value":-1}""", 400 },
            { "POST v1/boards/psychohotel_speedrun", """{"value":0}""", 400 },
            { "POST v1/boards/nothing", """{"value":1}""", 404 },
            { "GET v1/boards/wealth?count=101", null, 400 },
            { "GET v1/boards/wealth?scope=7", null, 400 },
            { "GET v1/boards/wealth?scope=never", null, 400 },
            { "POST v1/progress/sociopath", """{"percent":1e999}""", 400 },
            { "POST v1/progress/nothing", """{"percent":1}""", 404 },
            { "PUT v1/cloud", "{}", 405 },
            { "GET nowhere", null, 404 },
        };

    [Theory]
    [MemberData(nameof(Requests))]
    public Task AMalformedRequestIsRefusedWithAReason(string line, string? body, int status) =>
        Expect(status, Request(line, body));

    /// <summary>
    /// The status must be 415 and not 400, which shows that the type is judged before the body.
    /// </summary>
    [Theory]
    [InlineData("text/plain")]
    [InlineData("application/json; charset=runes")]
    [InlineData("application/json; charset=runes; charset=utf-8")]
    [InlineData(";;;")]
    public Task OnlyJsonIsRead(string type) => Expect(415, Request("POST v1/cloud", "{}", type));

    /// <summary>
    /// The third row has one key too many. In the last row the text alone is as long as a whole
    /// body may be, so the JSON around it takes the body over the limit.
    /// </summary>
    [Theory]
    [InlineData(1, Limits.MaxKey + 1, 1, 400)]
    [InlineData(1, 5, Limits.MaxText + 1, 400)]
    [InlineData(Limits.MaxKeysPerAccount + 1, 5, 1, 413)]
    [InlineData(1, 5, Limits.MaxBodyBytes, 413)]
    public async Task WhatIsTooLargeIsRefusedWhole(int keys, int keyLength, int textLength, int status)
    {
        // Padding with spaces gives the wanted length and keeps the keys distinct: index 0 at
        // length 5 becomes four spaces and a 0.
        var values = Enumerable
            .Range(0, keys)
            .ToDictionary(i => $"{i}".PadLeft(keyLength), _ => StoredValue.Of(new string('x', textLength)));
        // A valid value travels with the offending ones. Had the server stored what it could
        // before refusing, the read at the end would find it.
        values["sound"] = StoredValue.Of(1);
        var request = Request("POST v1/cloud", await JsonContent.Create(new CloudValues(values)).ReadAsStringAsync());
        // The client waits for the server's go-ahead before it sends the body, so a refusal by
        // size can arrive as an answer instead of as a connection broken in the middle of the
        // upload.
        request.Headers.ExpectContinue = true;
        await Expect(status, request);

        // An upload without changes is answered with what the account has stored, so it serves as
        // a read.
        var stored = await server.Client.PostAsJsonAsync(Routes.Cloud, new CloudValues([]));
        Assert.Empty((await stored.Content.ReadFromJsonAsync<CloudValues>())!.Values);
    }

    [Theory]
    [InlineData("GET v1/session", null)]
    [InlineData("DELETE v1/session", null)]
    [InlineData("POST v1/cloud", """{"values":{}}""")]
    [InlineData("GET v1/boards/wealth", null)]
    [InlineData("POST v1/boards/wealth", """{"value":1}""")]
    [InlineData("GET v1/progress", null)]
    [InlineData("POST v1/progress/sociopath", """{"percent":100}""")]
    public Task AnAccountsDataNeedsItsToken(string line, string? body)
    {
        var request = Request(line, body);
        // The token lacks its first character, so it is well formed but unknown. A header on the
        // request takes the place of the client's default one, which would have been accepted.
        request.Headers.Authorization = new("Bearer", server.Token[1..]);
        return Expect(401, request);
    }

    static HttpRequestMessage Request(string line, string? body, string type = "application/json")
    {
        var words = line.Split(' ');
        var content = body is null ? null : new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        // Added without validation because the typed header would reject values such as ";;;"
        // before they were sent.
        content?.Headers.TryAddWithoutValidation("Content-Type", type);
        return new HttpRequestMessage(new HttpMethod(words[0]), words[1]) { Content = content };
    }

    async Task Expect(int status, HttpRequestMessage request)
    {
        using var response = await server.Client.SendAsync(request);
        Assert.Equal(status, (int)response.StatusCode);
        Assert.NotEmpty((await response.Content.ReadFromJsonAsync<Refusal>(Wire.Json))!.Message);
    }
}
