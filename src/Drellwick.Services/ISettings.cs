namespace Drellwick.Services;

/// <summary>What belongs to this installation rather than to the game's rules: tokens, domains, addresses.</summary>
public interface ISettings
{
    /// <summary>The setting as text (JSON text, for a structured one), or empty when there is none.</summary>
    string GetText(string key);
}
