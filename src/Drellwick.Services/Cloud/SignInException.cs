/*
 * Tells a caller why a sign-in failed, both as a value to branch on and within the message.
 */
namespace Drellwick.Services.Cloud;

public enum SignInError
{
    Unknown = 1,
    AccountNotStored = 2,
    NetworkRequestFailed = 19,
}

public sealed class SignInException(SignInError error) : Exception($"The sign-in failed: {error}.")
{
    public SignInError Error { get; } = error;
}
