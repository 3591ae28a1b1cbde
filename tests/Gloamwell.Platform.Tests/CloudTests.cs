/*
 * Tests the cloud key store: values are set locally, counted in Unsent until the server has them,
 * and read back on another device or after a restart. Some tests call Synchronize and others only
 * let time pass with Play, to show that uploads also start by themselves. The cases cover changes
 * of account, lost servers, writes during an upload and batches too big for one request.
 */
using Gloamwell.Platform.Tests.Support;
using Gloamwell.Protocol;

namespace Gloamwell.Platform.Tests;

public class CloudTests : Sandbox
{
    [Fact]
    public void WritesReachTheAccountsOtherDevicesByThemselvesAndNobodyElse()
    {
        StartServer();
        var (home, away) = (StartGame("home"), StartGame("away"));
        home.Register("Mildred");
        home.Cloud.SetInt("골드", 120);
        home.Cloud.SetFloat("상담엔딩1", 1);
        home.Cloud.SetString("name'; --", "7");
        home.Play(3);

        away.SignIn("Mildred");
        Assert.Equal(ServiceError.None, away.Synchronize());
        Assert.Equal(
            (120, 1f, "7"),
            (away.Cloud.GetInt("골드"), away.Cloud.GetFloat("상담엔딩1"), away.Cloud.GetString("name'; --"))
        );
        // The same value as the one just fetched is no change, so nothing is queued.
        away.Cloud.SetInt("골드", 120);
        Assert.Equal(0, away.Cloud.Unsent);

        // Neither what was seen nor what is unsent follows the device to another account.
        away.Cloud.SetInt("골드", 5);
        away.Register("Agnes");
        Assert.Equal(ServiceError.None, away.Synchronize());
        Assert.False(away.Cloud.HasKey("골드"));
    }

    [Fact]
    public void UnsentKeysOutliveTheServerAndTheGame()
    {
        var server = StartServer();
        var first = StartGame();
        first.Register("Mildred");
        first.Cloud.SetInt("귀신의집엔딩", 1);
        server.Dispose();
        Assert.Equal(ServiceError.Unreachable, first.Synchronize());
        // Repeated failures to reach the server must not end the sign-in, or the unsent key would
        // have no account to go to.
        first.Play(20);
        Assert.True(first.Accounts.IsAuthenticated);
        first.Dispose();

        StartServer();
        var second = StartGame();
        // Called to start the stored sign-in; its answer does not matter here.
        second.AuthenticateAsks();
        second.Play(3);
        Assert.Equal((0, 1), (second.Cloud.Unsent, second.Cloud.GetInt("귀신의집엔딩")));
    }

    [Fact]
    public void AKeyWrittenWhileItTravelsIsSentAgain()
    {
        StartServer();
        var game = StartGame();
        game.Register("Mildred");
        game.Cloud.SetInt("골드", 1);
        game.Cloud.Synchronize();
        // Written with no tick since the upload of 1 began. The answer for 1 must not mark the key
        // as sent, or 2 would stay on this device.
        game.Cloud.SetInt("골드", 2);
        game.Play(3);
        Assert.Equal((0, 2), (game.Cloud.Unsent, game.Cloud.GetInt("골드")));
    }

    [Fact]
    public void NothingIsUploadedWhileReadOnly()
    {
        StartServer();
        var game = StartGame();
        game.Register("Mildred");
        game.Cloud.SetInt("골드", 500);
        game.Synchronize();
        game.Cloud.ReadOnly = true;
        // This zero must be neither uploaded now nor kept for later, or the sync after ReadOnly is
        // lifted would replace the 500.
        game.Cloud.SetInt("골드", 0);
        game.Synchronize();
        game.Cloud.ReadOnly = false;
        game.Synchronize();
        Assert.Equal(500, game.Cloud.GetInt("골드"));
    }

    [Fact]
    public void AnOutboxLargerThanOneRequestDrainsInSeveral()
    {
        StartServer();
        var game = StartGame();
        game.Register("Mildred");
        // By default System.Text.Json escapes '<' as six characters, so a batch measured by text
        // length alone could come out far bigger than expected.
        for (var i = 0; i < 200; i++)
            game.Cloud.SetString($"note {i}", new string('<', Limits.MaxText));
        game.Play(10);
        Assert.Equal(0, game.Cloud.Unsent);
    }
}
