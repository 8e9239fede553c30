/*
 * Exercises the entity base class through a small Pet: which ids registration accepts, how a pet
 * is stored in the world's preferences and read into another object, and which constructions are
 * refused. The tests that register or save do so inside a started world.
 */
namespace ManagerActorFramework.Tests;

public class EntityTests
{
    /// <summary>
    /// AB12 is rejected only because the first pet holds it. The Kelvin sign would pass a pattern
    /// that ignores case, and the trailing newline would pass one that ends in a plain dollar sign.
    /// </summary>
    [Theory]
    [InlineData("ab12", true)]
    [InlineData("AB12", false)]
    [InlineData("abc", false)]
    [InlineData("a-b-c", false)]
    [InlineData("abcd\n", false)]
    [InlineData("\u212Aelvin", false)]
    [InlineData("abcdefghijklmnopqrstuvwxyz1234567", false)]
    public void AnIdMustBeFreeAndWellFormed(string id, bool isAccepted)
    {
        using var test = TestWorld.Start();
        var first = new Pet();
        Assert.True(first.Register("AB12"));
        Assert.False(first.Register("other"));

        Assert.Equal(isAccepted, new Pet().Register(id));
        Assert.Equal(isAccepted ? ["AB12", id] : ["AB12"], Pet.Ids);
    }

    [Fact]
    public void AnEntityIsSavedUnderItsIdAndLoadedIntoAnother()
    {
        using var test = TestWorld.Start();
        var (saved, loaded) = (new Pet { Age = 7 }, new Pet());
        saved.Register("rex1");
        saved.Save();
        // Frees the id, which a second pet could not register otherwise; what was saved under it
        // stays in the preferences.
        saved.Unregister();

        loaded.Register("rex1");
        loaded.Load();

        Assert.Equal("""{"Age":7}""", test.World.Preferences.GetString("__ENTITY(Pet)#rex1"));
        Assert.Equal(7, Pet.Get("rex1")?.Age);
    }

    [Fact]
    public void AnEntityOfTheWrongTypeOrOneThatCannotStartIsNotMade()
    {
        Assert.Equal("TEntity", Assert.Throws<ArgumentException>(() => new Impostor()).ParamName);
        Assert.Throws<InvalidOperationException>(() => new Pet(canStart: false));
    }

    private sealed class Pet(bool canStart = true) : Entity<Pet>
    {
        public int Age { get; set; }

        protected override bool Init() => canStart;
    }

    private sealed class Impostor : Entity<Pet>
    {
        protected override bool Init() => true;
    }
}
