/*
 * Wraps the cloud, attribution, backend, assets, store and ads of a world so that their calls all
 * draw their luck from Strike. The random source is shared, so a fixed seed repeats the same draws
 * if the calls come in the same order.
 */
using Drellwick.Puzzle.Tests.Offers;
using Drellwick.Services.Ads;
using Drellwick.Services.Assets;
using Drellwick.Services.Store;

namespace Drellwick.Puzzle.Tests.WholeGame;

/// <summary>Makes the services of every world fail, cancel or answer late, by chance and call by call.</summary>
internal sealed class FlakyServices(Random random)
{
    /// <summary>From now on every call goes through.</summary>
    public bool AreMended { get; set; }

    public void Wrap(World world)
    {
        new FaultyCloud
        {
            DependencyCheck = Strike,
            SignIn = Strike,
            Fetch = Strike,
            Activation = Strike,
            Read = _ => Strike,
            Write = Strike,
        }.Wrap(world);
        new FaultyAttribution { AttributionId = Strike, AdvertisingId = Strike, InstallSource = Strike }.Wrap(world);
        new BackendTap { Fault = Strike }.Wrap(world);
        // The real service is fetched before its wrapper is registered, so a second Wrap of the
        // same world would put one fault on top of another.
        world.Services.Add<IAssetSystem>(new FlakyAssets(world.Services.Get<IAssetSystem>(), Strike));
        world.Services.Add<IStore>(new FlakyStore(world.Services.Get<IStore>(), Strike));
        world.Services.Add<IAdMediation>(new FlakyMediation(world.Services.Get<IAdMediation>(), Strike));
    }

    /// <summary>
    /// Of 20 equally likely numbers, one fails, one cancels, three answer late by less than 6, and
    /// fifteen pass. Mending yields -1, which falls to the last case; it is read at each call, so
    /// worlds already wrapped are mended too.
    /// </summary>
    private Task Strike() => (AreMended ? -1 : random.Next(20)) switch
    {
        0 => Faults.Fail(),
        1 => Faults.Cancel(),
        2 or 3 or 4 => Faults.Late(random.NextDouble() * 6)(),
        _ => Faults.None(),
    };
}
