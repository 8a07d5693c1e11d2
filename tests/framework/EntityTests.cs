/*
 * Checks that hiding an entity before its asset has arrived drops that load, so that a later
 * request under the same id shows its own asset.
 */
namespace Halvenmoor.Tests;

public sealed class EntityTests
{
    [Fact]
    public void ACancelledLoadDoesNotAnswerForALaterOneOfTheSameId()
    {
        using var player = new Player().Step();
        player.Host.Assets.Provide("Assets/Things/*", _ => new Template(() => new SceneObject()));
        GameEntry.Entity.ShowEntity<Thing>(7, "Assets/Things/old", "Things", 0, null);
        GameEntry.Entity.HideEntity(7);
        GameEntry.Entity.ShowEntity<Thing>(7, "Assets/Things/new", "Things", 0, null);
        player.Step();
        // Single also fails if both loads were shown.
        Assert.Equal("Assets/Things/new", Assert.Single(GameEntry.Entity.Entities).AssetName);
    }

    sealed class Thing : EntityLogic;
}
