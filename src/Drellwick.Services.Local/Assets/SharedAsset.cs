using Drellwick.Services.Assets;

namespace Drellwick.Services.Local.Assets;

/// <summary>One load of an asset, and the count of those who hold it. The last to let go unloads it.</summary>
internal sealed class SharedAsset(Task<Template> loading, Action unload)
{
    private int _holders;

    public async Task<IAssetLease> LeaseAsync()
    {
        _holders++;
        try
        {
            return new Lease(await loading, this);
        }
        catch
        {
            LetGo();
            throw;
        }
    }

    private void LetGo()
    {
        if (--_holders == 0)
        {
            unload();
        }
    }

    private sealed class Lease(Template template, SharedAsset asset) : IAssetLease
    {
        private SharedAsset? _asset = asset;

        public Template Template => template;

        public void Release()
        {
            _asset?.LetGo();
            _asset = null;
        }
    }
}
