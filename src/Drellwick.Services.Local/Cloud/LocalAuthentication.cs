using Drellwick.Services.Cloud;
using Drellwick.Services.Local.Storage;

namespace Drellwick.Services.Local.Cloud;

internal sealed class LocalAuthentication(World world, TextTable account) : IAuthentication
{
    private const string UserIdKey = "user_id";

    public string? CurrentUserId => account.Read(UserIdKey);

    public async Task<string> SignInAnonymouslyAsync()
    {
        await world.MainThread.NextFrame();
        if (CurrentUserId is { } known)
        {
            return known;
        }

        // Progress saved under an id that was not itself saved could never be found again.
        var userId = world.NewId();
        return account.TryWrite(UserIdKey, userId) ? userId : throw new SignInException(SignInError.AccountNotStored);
    }
}
