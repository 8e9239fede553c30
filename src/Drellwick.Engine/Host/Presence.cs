namespace Drellwick.Engine.Host;

/// <summary>Whether the player is with the game or somewhere else, and the one way to send them elsewhere.</summary>
public sealed class Presence(IBrowser browser, MainThread mainThread)
{
    /// <summary>Raised with false when the player leaves and with true when they are back.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Raised with true when the player leaves and with false when they are back.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Raised for each web link that the player follows, whether or not a browser takes it.</summary>
    public event Action<Uri>? LinkFollowed;

    public bool IsAway { get; private set; }

    /// <summary>Opens an http or https link. When nothing opens, the player is back as the next frame begins.</summary>
    public void OpenLink(string link)
    {
        Leave();
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Log.Warning("A link was not opened, because it is not an http or https address.");
        }
        else
        {
            Log.Guard(() => LinkFollowed?.Invoke(address));
            if (browser.TryOpen(address))
            {
                return;
            }
        }

        mainThread.Post(Return);
    }

    public void Leave() => SetAway(true);

    public void Return() => SetAway(false);

    private void SetAway(bool isAway)
    {
        if (IsAway == isAway)
        {
            return;
        }

        IsAway = isAway;
        Log.Guard(() => FocusChanged?.Invoke(!isAway));
        Log.Guard(() => PauseChanged?.Invoke(isAway));
    }
}
