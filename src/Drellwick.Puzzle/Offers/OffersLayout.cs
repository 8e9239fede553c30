/*
 * Adds the offers' manager, with the configuration from ShippedOffers, to a scene, followed by
 * Almedia's own layout.
 */
using CoreGame;
using Drellwick.Puzzle.Offers.Manager;
using Game.Almedia;

namespace Drellwick.Puzzle.Offers;

public static class OffersLayout
{
    public static void Build(SceneObject scene)
    {
        scene.AddChild("ExternalOffersManager").Add(new ExternalOffersManager(ShippedOffers.CreateConfig()));
        AlmediaLayout.Build(scene);
    }
}
