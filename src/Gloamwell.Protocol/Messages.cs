namespace Gloamwell.Protocol;

/// <summary>The answer of the health endpoint. The id is drawn once, with the server's database.</summary>
public sealed record Health(string Service, string ServerId)
{
    public const string ServiceName = "gloamwell";
}

/// <summary>The body of every answer that is not a success.</summary>
public sealed record Refusal(ServiceError Error, string Message);

// A class, because a record would print the password.
public sealed class Credentials(string name, string password)
{
    public string Name => name;
    public string Password => password;
}

/// <summary>A successful sign-in. A class, because a record would print the token.</summary>
public sealed class SessionGrant(CloudUser user, string token)
{
    public CloudUser User => user;
    public string Token => token;
}

/// <summary>An account. Its id begins with its server's, so no two servers give the same one.</summary>
public sealed record CloudUser(string Id, string Name)
{
    public static CloudUser On(string serverId, long account, string name) => new($"{serverId}:{account}", name);

    public bool IsOn(string serverId) => ServerOf(Id) == serverId;

    /// <summary>Whether an id that was stored earlier, which may be empty, came from this account's server.</summary>
    public bool SharesServerWith(string userId) => IsOn(ServerOf(userId));

    static string ServerOf(string userId) => userId.Split(':')[0];
}

/// <summary>Keys of one account's cloud store: the changed ones on the way up, all of them on the way down.</summary>
public sealed record CloudValues(Dictionary<string, StoredValue> Values);

public sealed record ScoreReport(long Value);

/// <summary>One line of a leaderboard. Equal values share a rank.</summary>
public sealed record Score(long Rank, string Name, long Value);

/// <summary>The best scores of a board, and the player's own wherever it ranks.</summary>
public sealed record ScorePage(IReadOnlyList<Score> Top, Score? Own);

public sealed record ProgressReport(double Percent);

public sealed record AchievementProgress(string Id, double Percent)
{
    public const double Complete = 100;

    public bool IsCompleted => Percent >= Complete;
}
