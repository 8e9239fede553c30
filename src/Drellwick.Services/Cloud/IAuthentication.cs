namespace Drellwick.Services.Cloud;

/// <summary>The player's anonymous account.</summary>
public interface IAuthentication
{
    /// <summary>The user who signed in during this run or an earlier one, if any.</summary>
    string? CurrentUserId { get; }

    /// <summary>Gives the user's id. A failure of a known kind is a <see cref="SignInException"/>.</summary>
    Task<string> SignInAnonymouslyAsync();
}
