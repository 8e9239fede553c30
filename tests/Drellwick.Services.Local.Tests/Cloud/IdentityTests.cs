/*
 * Checks that the ids an installation hands out are stored with it and so outlive a restart. The
 * user id exists only after an anonymous sign-in, and the sign-in fails if the id cannot be saved.
 */
using Drellwick.Services.Attribution;
using Drellwick.Services.Cloud;

namespace Drellwick.Services.Local.Tests.Cloud;

public class IdentityTests
{
    [Fact]
    public void TheUserAndTheAttributionIdsStayTheSameForTheInstall()
    {
        using var install = new Installation();
        install.Start();
        Assert.Null(install.Service<IAuthentication>().CurrentUserId);
        var first = Ids();

        install.Start();

        // Asked before signing in again, so the id must come from storage.
        Assert.Equal(first[0], install.Service<IAuthentication>().CurrentUserId);
        Assert.Equal(first, Ids());
        // All three are filled in and differ, so no id can stand in for another.
        Assert.Equal(3, first.Distinct().Count(id => id is { Length: > 0 }));

        string?[] Ids() =>
        [
            install.Await(install.Service<IAuthentication>().SignInAnonymouslyAsync()),
            install.Await(install.Service<IAttribution>().GetAttributionIdAsync()),
            install.Await(install.Service<IAttribution>().GetAdvertisingIdAsync()),
        ];
    }

    [Fact]
    public void NobodyIsSignedInUnderAnIdThatCouldNotBeStored()
    {
        using var install = new Installation();
        install.Start();
        // Must follow the start, which needs a database that can still be written.
        install.BreakWrites();
        var auth = install.Service<IAuthentication>();

        var failure = Assert.Throws<SignInException>(() => install.Await(auth.SignInAnonymouslyAsync()));

        Assert.Equal(SignInError.AccountNotStored, failure.Error);
        // A failed sign-in leaves no user behind; an id kept only in memory would be a different
        // one in the next run.
        Assert.Null(auth.CurrentUserId);
    }
}
