/*
 * Turns a service error into a JSON answer, and a bare HTTP status back into a service error.
 * Refuse takes its status from StatusOf unless the caller passes one, while ErrorOf serves answers
 * that carry only a status. The two maps are not inverses: WrongPassword goes out as 401, which
 * reads back as NotSignedIn.
 */
using Gloamwell.Protocol;
using static Microsoft.AspNetCore.Http.StatusCodes;

namespace Gloamwell.Server.Http;

internal static class Refusals
{
    public static IResult Refuse(ServiceError error, int? status = null) =>
        Results.Json(new Refusal(error, error.Message().English), Wire.Json, statusCode: status ?? StatusOf(error));

    /// <summary>The reason behind a status that the framework gave by itself.</summary>
    public static ServiceError ErrorOf(int status) =>
        status switch
        {
            Status401Unauthorized => ServiceError.NotSignedIn,
            Status404NotFound => ServiceError.NotFound,
            Status413PayloadTooLarge => ServiceError.TooLarge,
            Status429TooManyRequests => ServiceError.TooManyAttempts,
            _ => ServiceError.BadRequest,
        };

    /// <summary>
    /// Errors not listed here go out as 400. TooManyAttempts is one of them, so 429 comes only from
    /// a status passed to Refuse.
    /// </summary>
    static int StatusOf(ServiceError error) =>
        error switch
        {
            ServiceError.NotSignedIn or ServiceError.WrongPassword => Status401Unauthorized,
            ServiceError.InsecureConnection => Status403Forbidden,
            ServiceError.NotFound => Status404NotFound,
            ServiceError.NameTaken => Status409Conflict,
            ServiceError.TooLarge => Status413PayloadTooLarge,
            ServiceError.StorageUnavailable => Status503ServiceUnavailable,
            _ => Status400BadRequest,
        };
}
