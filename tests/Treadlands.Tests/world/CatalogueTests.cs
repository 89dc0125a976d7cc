namespace Treadlands.Tests;

public class CatalogueTests
{
    [Fact]
    public void eachTraitAndSideHasItsNumberOfKinds()
    {
        var kinds = ObjFactory.allKinds;
        Assert.Equal(180, kinds.Count);
        Assert.Equal(99, kinds.Count(kind => kind.has(ObjTraits.Interactable)));
        Assert.Equal(21, kinds.Count(kind => kind.has(ObjTraits.GroundAdjoin)));
        Assert.Equal(16, kinds.Count(kind => kind.has(ObjTraits.NoRoute)));
        Assert.Equal(7, kinds.Count(kind => kind.has(ObjTraits.Flying)));
        Assert.Equal(42, kinds.Count(kind => kind.alliance == Alliance.ENEMY));
        Assert.Equal(9, kinds.Count(kind => kind.alliance == Alliance.PLAYER));
    }
}
