using Gloamwell.Platform.Requests;
using Gloamwell.Protocol;

namespace Gloamwell.Platform.Tests.Support;

/// <summary>Stands in for the game's loop.</summary>
public static class Ticking
{
    public const float Delta = 0.02f;
    public const string Password = "correct horse";

    public static void Tick(this PlatformServices game, int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
        {
            game.Pump(Delta);
            game.Commit();
        }
    }

    public static void Play(this PlatformServices game, float seconds) => game.Tick((int)MathF.Round(seconds / Delta));

    /// <summary>Ticks until something that takes real time has happened.</summary>
    public static void Until(this PlatformServices game, Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    game.Tick();
                    return condition();
                },
                TimeSpan.FromSeconds(30)
            )
        );

    /// <summary>Makes a request and ticks until its answer, which must not come inside the call.</summary>
    public static T Ask<T>(this PlatformServices game, Action<Action<T>> request)
    {
        var answers = new List<T>();
        request(answers.Add);
        Assert.Empty(answers);
        game.Until(() => answers.Count > 0);
        return Assert.Single(answers);
    }

    public static Result<CloudUser> Register(this PlatformServices game, string name, string password = Password) =>
        game.Ask<Result<CloudUser>>(done => game.Accounts.CreateAccount(name, password, done));

    public static Result<CloudUser> SignIn(this PlatformServices game, string name, string password = Password) =>
        game.Ask<Result<CloudUser>>(done => game.Accounts.SignIn(name, password, done));

    public static ServiceError Synchronize(this PlatformServices game) => game.Ask<ServiceError>(game.Cloud.Synchronize);

    /// <summary>Authenticates as a start does, and tells whether the player was asked for a password.</summary>
    public static bool AuthenticateAsks(this PlatformServices game)
    {
        var asked = false;
        game.Accounts.SignInRequested += () => asked = true;
        game.Accounts.Authenticate();
        game.Until(() => game.IsIdle);
        return asked;
    }
}
