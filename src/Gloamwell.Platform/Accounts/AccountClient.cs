using Gloamwell.Platform.Requests;
using Gloamwell.Protocol;

namespace Gloamwell.Platform.Accounts;

/// <summary>Who is playing. Until it is asked to authenticate or sign in, nothing reaches or starts a server.</summary>
public sealed class AccountClient
{
    const float RetrySeconds = 3;

    readonly RequestQueue requests;
    readonly ServerConnection server;
    readonly TokenFile? tokenFile;
    SessionGrant? session;
    bool authenticating;
    float? retryIn;

    // Counts the player's changes of mind; an answer to something that was asked before the latest is stale.
    int attempt;

    internal AccountClient(RequestQueue requests, ServerConnection server, TokenFile? tokenFile)
    {
        this.requests = requests;
        this.server = server;
        this.tokenFile = tokenFile;
        session = tokenFile?.Read();
    }

    /// <summary>Authenticating needs a name and a password: show the sign-in panel.</summary>
    public event Action? SignInRequested;

    /// <summary>
    /// A player has been authenticated; raised before the sign-in's own callback. It carries an error when the device's
    /// stored sign-in could not be checked (it is tried again), or when the server has ended it.
    /// </summary>
    public event Action<Result<CloudUser>>? UserChanged;

    public bool IsAuthenticated => User is not null;

    public CloudUser? User { get; private set; }

    internal SessionGrant? Session => IsAuthenticated ? session : null;

    /// <summary>
    /// Signs in as this device did last time, and goes on trying while the server is away. With no stored sign-in, or one
    /// that the server refuses, raises <see cref="SignInRequested"/>.
    /// </summary>
    public void Authenticate()
    {
        if (IsAuthenticated || authenticating)
            return;
        authenticating = true;
        Resume();
    }

    public void SignIn(string name, string password, Action<Result<CloudUser>> done) =>
        Enter(Routes.Session, name, password, done);

    public void CreateAccount(string name, string password, Action<Result<CloudUser>> done) =>
        Enter(Routes.Accounts, name, password, done);

    /// <summary>Gives up an authentication or a sign-in that is under way. What the device has stored stays.</summary>
    public void Cancel()
    {
        attempt++;
        authenticating = false;
        retryIn = null;
    }

    /// <summary>Forgets the device's sign-in at once, and has the server end it too if it was in use.</summary>
    public void SignOut()
    {
        var ended = IsAuthenticated ? session : null;
        Cancel();
        Keep(null);
        if (ended is not null)
            requests.Run(cancel => server.SendAsync<Done>(HttpMethod.Delete, Routes.Session, null, ended, cancel), null);
    }

    /// <summary>Makes a request as the authenticated player. An answer for someone who has since left is an error.</summary>
    internal void Send<T>(HttpMethod method, string route, object? body, Action<Result<T>>? done)
        where T : class
    {
        if (!IsAuthenticated)
        {
            requests.Answer(ServiceError.NotSignedIn, done);
            return;
        }
        var asker = session;
        requests.Run(
            cancel => server.SendAsync<T>(method, route, body, asker, cancel),
            result =>
            {
                var stale = session != asker;
                var ended = !stale && result.Error == ServiceError.NotSignedIn;
                if (ended)
                    Keep(null);
                done?.Invoke(stale ? ServiceError.NotSignedIn : result);
                if (ended)
                    UserChanged?.Invoke(ServiceError.NotSignedIn);
            }
        );
    }

    internal void Pump(float delta)
    {
        if ((retryIn -= delta) <= 0)
            Resume();
    }

    void Resume()
    {
        retryIn = null;
        var (stored, asked) = (session, attempt);
        if (stored is null)
            requests.Answer<CloudUser>(ServiceError.NotSignedIn, Resumed);
        else
            requests.Run(cancel => server.SendAsync<CloudUser>(HttpMethod.Get, Routes.Session, null, stored, cancel), Resumed);

        void Resumed(Result<CloudUser> result)
        {
            if (asked != attempt)
                return;
            authenticating = result.Error is not (ServiceError.None or ServiceError.NotSignedIn);
            retryIn = authenticating ? RetrySeconds : null;
            User = result.Value;
            if (result.Error != ServiceError.NotSignedIn)
            {
                UserChanged?.Invoke(result);
                return;
            }
            Keep(null);
            SignInRequested?.Invoke();
        }
    }

    void Enter(string route, string name, string password, Action<Result<CloudUser>> done)
    {
        Cancel();
        var asked = attempt;
        var credentials = new Credentials(name.Trim(), password);
        requests.Run(
            cancel => server.SendAsync<SessionGrant>(HttpMethod.Post, route, credentials, null, cancel),
            result =>
            {
                if (asked != attempt || !result.Ok)
                {
                    done(result.Ok ? ServiceError.NotSignedIn : result.Error);
                    return;
                }
                Cancel();
                Keep(result.Value);
                UserChanged?.Invoke(result.Value.User);
                done(result.Value.User);
            }
        );
    }

    void Keep(SessionGrant? grant)
    {
        User = grant?.User;
        if (session == grant)
            return;
        session = grant;
        requests.Run(
            _ =>
            {
                tokenFile?.Write(grant);
                return Task.FromResult<Result<Done>>(new Done());
            },
            null
        );
    }
}
