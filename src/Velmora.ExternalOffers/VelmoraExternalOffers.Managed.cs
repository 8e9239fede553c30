using System.Runtime.CompilerServices;
using Velmora.ExternalOffers.Flow;

namespace Velmora.ExternalOffers;

// What the game calls in managed mode. In manual mode these warn and do nothing.
public sealed partial class VelmoraExternalOffers
{
    /// <summary>Gives popups a parent, and starts preloading them under it.</summary>
    public void SetPopupsRoot(SceneObject? root) => RequireManagedFlow()?.SetPopupsRoot(root);

    public void SetWidgetsRoot(SceneObject? root) => RequireManagedFlow()?.SetWidgetsRoot(root);

    /// <summary>Removes every widget if this is still their root. Silent in manual mode.</summary>
    public void ClearWidgetsRoot(SceneObject? root) => _managedFlow?.ClearWidgetsRoot(root);

    /// <summary>Sets a fact for every later <see cref="TryShowOfferPopup"/>; null takes it away.</summary>
    public void SetData(string? key, object? value) => RequireManagedFlow()?.SetData(key, value);

    /// <summary>Gives the icon of each reward type. Popups leave out a reward that has none.</summary>
    public void SetRewardIconResolver(Func<string, Sprite?>? resolver) =>
        RequireManagedFlow()?.SetRewardIconResolver(resolver);

    /// <summary>
    /// Opens the popup of the source whose turn it is, if the conditions allow one. A source without an active event
    /// leaves the rotation for good, so a call before the backend's first reply ends the offers for this run.
    /// </summary>
    /// <param name="data">Facts by <see cref="OfferDataKeys"/>, which win over those of <see cref="SetData"/>.</param>
    /// <param name="conditionIds">The <see cref="OfferConditionIds"/> to check; null checks all of them.</param>
    public bool TryShowOfferPopup(
        IReadOnlyDictionary<string, object?>? data = null, IReadOnlyCollection<string>? conditionIds = null) =>
        RequireManagedFlow()?.TryShowOfferPopup(data, conditionIds) ?? false;

    private ManagedOffersFlow? RequireManagedFlow([CallerMemberName] string method = "")
    {
        if (_managedFlow is null)
        {
            LogWarning($"{method} needs the offers remote configs, which weren't loaded (manual mode) — call ignored.");
        }

        return _managedFlow;
    }
}
