/*
 * Names the reasons a request can fail and turns each into a Korean and an English sentence for
 * the player. Whoever holds a ServiceError calls Message on it and gets a Wording back. The
 * numbers in the sentences about names and passwords are read from Limits, so they follow any
 * change there.
 */
namespace Gloamwell.Protocol;

/// <summary>Why a request came to nothing.</summary>
public enum ServiceError
{
    /// <summary>
    /// Comes first and so is zero, which makes it the value of a ServiceError that nobody has set.
    /// </summary>
    None,
    Unreachable,
    InsecureConnection,
    NotSignedIn,
    WrongPassword,
    NameTaken,
    BadName,
    BadPassword,
    /// <summary>
    /// Its sentence promises another try after one minute, which matches the rate limiter's window
    /// in AddAccounts; change the two together.
    /// </summary>
    TooManyAttempts,
    /// <summary>
    /// Has no arm of its own in Message and takes the default one. A new member without an arm
    /// would get that sentence too, with no warning.
    /// </summary>
    BadRequest,
    TooLarge,
    NotFound,
    StorageUnavailable,
}

public static class ServiceErrors
{
    /// <summary>What to tell the player.</summary>
    public static Wording Message(this ServiceError error) =>
        error switch
        {
            ServiceError.None => new("", ""),
            ServiceError.Unreachable => new("서버에 연결할 수 없습니다.", "The server cannot be reached."),
            ServiceError.InsecureConnection => new(
                "이 서버는 보안 연결(HTTPS)을 쓰지 않아 로그인할 수 없습니다.",
                "Signing in needs a secure (HTTPS) connection to the server."
            ),
            ServiceError.NotSignedIn => new("로그인이 필요합니다.", "Please sign in."),
            ServiceError.WrongPassword => new("이름 또는 비밀번호가 틀렸습니다.", "Wrong name or password."),
            ServiceError.NameTaken => new("이미 사용 중인 이름입니다.", "That name is already taken."),
            ServiceError.BadName => new(
                $"이름은 {Limits.MinName}~{Limits.MaxName}자의 글자, 숫자, 공백, _ - . 로 지어 주세요.",
                $"A name is {Limits.MinName} to {Limits.MaxName} letters, digits, spaces, dashes, dots or underscores."
            ),
            ServiceError.BadPassword => new(
                $"비밀번호는 {Limits.MinPassword}~{Limits.MaxPassword}자여야 합니다.",
                $"A password is {Limits.MinPassword} to {Limits.MaxPassword} characters."
            ),
            ServiceError.TooManyAttempts => new(
                "시도가 너무 많습니다. 1분 뒤에 다시 해 주세요.",
                "Too many attempts. Try again in a minute."
            ),
            ServiceError.TooLarge => new("서버가 받기에는 너무 큽니다.", "That is more than the server takes."),
            ServiceError.NotFound => new("서버에 그런 항목이 없습니다.", "The server has no such thing."),
            ServiceError.StorageUnavailable => new(
                "지금은 서버가 저장할 수 없습니다.",
                "The server cannot store anything just now."
            ),
            _ => new("서버가 요청을 이해하지 못했습니다.", "The server did not understand the request."),
        };
}
