/*
 * Exercises accounts end to end: game clients register, sign in and sign out against a server, and
 * the tests check the error codes, the sign-in file left in the device folder and the lines a
 * client puts on the wire. Disposing a game and starting another with the same device name stands
 * for a restart, since the stored sign-in passes from one to the other. Waiting is done by ticking
 * the game, through calls such as Play and Until, so an answer shows only after such a call. The
 * last helper plays a foreign server on a raw socket.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Gloamwell.Platform.Tests.Support;
using Gloamwell.Protocol;

namespace Gloamwell.Platform.Tests;

public class AccountTests : Sandbox
{
    /// <summary>
    /// Assert.Single fails unless exactly one file matches, so reading this also proves that a
    /// sign-in is stored. It cannot be read after a sign-out, which is why the first test keeps the
    /// path in a local.
    /// </summary>
    string TokenPath => Assert.Single(Directory.GetFiles(Folder("device"), "sign-in-*"));

    [Fact]
    public void ADeviceSignsInAgainByItselfUntilItSignsOut()
    {
        StartServer();
        var first = StartGame();
        Assert.True(first.AuthenticateAsks());
        var user = first.Register("겁쟁이 1").Value;
        first.Dispose();
        var (path, token) = (TokenPath, File.ReadAllBytes(TokenPath));

        var second = StartGame();
        Assert.False(second.Accounts.IsAuthenticated);
        Assert.False(second.AuthenticateAsks());
        Assert.Equal(user, second.Accounts.User);
        second.Accounts.SignOut();
        // The sign-out is still under way when the call returns. Disposing before the game is idle
        // could leave the file or the server's session behind, and the checks below need both
        // gone.
        second.Until(() => second.IsIdle);
        second.Dispose();
        Assert.False(File.Exists(path));

        // Nor is a copy of the token of any use now.
        File.WriteAllBytes(path, token);
        Assert.True(StartGame().AuthenticateAsks());
    }

    [Fact]
    public void EachRefusalHasItsReason()
    {
        StartServer();
        // The name is taken from another device, so the clash with MILDRED below shows that the
        // server compares names without regard to case.
        Assert.True(StartGame("other").Register("Mildred").Ok);
        var game = StartGame();
        Assert.Equal(ServiceError.NameTaken, game.Register("MILDRED").Error);
        Assert.Equal(ServiceError.BadName, game.Register("<size=900>").Error);
        Assert.Equal(ServiceError.BadPassword, game.Register("Agnes", "abc").Error);
        Assert.Equal(ServiceError.WrongPassword, game.SignIn("Mildred", "wrong horse").Error);
        // An unknown name gets the same error as a wrong password, so the answer does not tell
        // which names exist.
        Assert.Equal(ServiceError.WrongPassword, game.SignIn("Nobody").Error);
        Assert.False(game.Accounts.IsAuthenticated);
        Assert.Equal("Mildred", game.SignIn(" mildred ").Value?.Name);

        // ToList makes the five guesses at once and in order. Only the last must be refused for
        // their number, so the exact guess at which the limit begins is left open. The sync
        // afterwards shows that the session already signed in is not locked out.
        var guesses = Enumerable.Range(0, 5).Select(_ => game.SignIn("Mildred", "guess").Error).ToList();
        Assert.Equal(ServiceError.TooManyAttempts, guesses[^1]);
        Assert.Equal(ServiceError.None, game.Synchronize());
    }

    [Fact]
    public void SecretsAreNotStoredInTheClear()
    {
        var server = StartServer();
        using (var game = StartGame())
            game.Register("Mildred");
        server.Dispose();

        var token = JsonSerializer.Deserialize<SessionGrant>(File.ReadAllBytes(TokenPath), Wire.Json)!.Token;
        foreach (var file in Directory.GetFiles(Folder(""), "*", SearchOption.AllDirectories))
        {
            // Latin-1 gives one character for each byte, so a secret can be found inside binary
            // files such as a database.
            var contents = File.ReadAllText(file, Encoding.Latin1);
            Assert.DoesNotContain(Ticking.Password, contents);
            // The equality works both ways: the token must be in its own file and in no other, the
            // server's files included.
            Assert.Equal(file == TokenPath, contents.Contains(token));
        }
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(TokenPath));
    }

    [Fact]
    public void SecretsGoNeitherInTheClearNorToAnotherServer()
    {
        // The .invalid domain never resolves, so getting InsecureConnection and not Unreachable
        // shows that the refusal comes before any attempt to connect.
        Assert.Equal(
            ServiceError.InsecureConnection,
            StartGame("far", new RemoteServer("http://gloamwell.invalid")).SignIn("Mildred").Error
        );

        using (StartServer())
        using (var game = StartGame())
            game.Register("Mildred");

        // Someone else has the port now, and answers as a healthy server of their own.
        var stranger = Own(new TcpListener(IPAddress.Loopback, Port));
        stranger.Start();
        var heard = new List<string>();
        new Thread(() => AnswerAsHealthy(stranger, heard)) { IsBackground = true }.Start();

        Assert.True(StartGame().AuthenticateAsks());
        Assert.Equal("GET /health HTTP/1.1", heard[0]);
        Assert.DoesNotContain(heard, line => line.Contains("Bearer"));
    }

    [Fact]
    public void AStoredSignInWaitsForAServerThatIsDown()
    {
        using (StartServer())
        using (var first = StartGame())
            first.Register("Mildred");

        var game = StartGame();
        var changes = new List<ServiceError>();
        // Subscribed before the first attempt, or the Unreachable change would be missed. The None
        // after it must come from a retry during Play, as nothing here asks again.
        game.Accounts.UserChanged += change => changes.Add(change.Error);
        Assert.False(game.AuthenticateAsks());
        StartServer();
        game.Play(4);
        Assert.Equal([ServiceError.Unreachable, ServiceError.None], changes);
        Assert.True(game.Accounts.IsAuthenticated);
    }

    [Fact]
    public void ChoosingGuestPlayOvertakesASignInOnItsWay()
    {
        StartServer();
        var game = StartGame();
        // No tick passes between the request and Cancel, so the answer can only come during Play,
        // where it must no longer sign anyone in.
        game.Accounts.CreateAccount("Mildred", Ticking.Password, _ => { });
        game.Accounts.Cancel();
        game.Play(1);
        Assert.False(game.Accounts.IsAuthenticated);
    }

    /// <summary>
    /// Serves one connection. The empty line that ends a request's headers triggers the reply, and
    /// reading then goes on, so later requests on the same connection are heard too, until the
    /// client closes and ReadLine gives null. Body is ASCII, so its Length in characters is also
    /// its length in bytes.
    /// </summary>
    static void AnswerAsHealthy(TcpListener listener, List<string> heard)
    {
        const string Body = """{"service":"gloamwell","serverId":"stranger"}""";
        using var client = listener.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        while (reader.ReadLine() is { } line)
        {
            heard.Add(line);
            if (line == "")
                client.Client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {Body.Length}\r\n\r\n{Body}"));
        }
    }
}
