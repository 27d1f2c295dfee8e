/*
 * Covers three independent helpers: the deep search through scene objects, the lookup of master
 * models by id, and rounding down to a power of two.
 */
using Core;
using Core.Engine;
using Core.MasterData;

namespace Vyx.Core.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void TheDeepSearchPrefersDirectChildrenAndThenTheFirstBranch()
    {
        using var player = Player.InScene("""
            <Object name="Root">
              <Object name="A"><Object name="B" active="false"><Object name="Deep"/><Object name="Near"/></Object></Object>
              <Object name="C"><Object name="Deep"/></Object>
              <Object name="Near"/>
            </Object>
            """);
        var root = player.Find("Root");

        Assert.Equal("Root/Near", root.FindDeepChild("Near")?.Path);
        // The first branch wins although the match under C is less deep, and the inactive B is
        // searched too. "Near" above is found directly under Root, despite an earlier one in A.
        Assert.Equal("Root/A/B/Deep", root.FindDeepChild("Deep")?.Path);
        Assert.Null(root.FindDeepChild("Root"));
    }

    [Fact]
    public void OfTwoModelsWithOneIdTheLaterIsFound()
    {
        var models = new Models { new Model(1, "old"), new Model(1, "new") };

        // FindById is used only after this call, which takes in the models already added.
        models.Initialize();

        Assert.Equal("new", models.FindById(1)?.Name);
        Assert.Null(models.FindById(2));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(6, 4)]
    [InlineData(ulong.MaxValue, 1UL << 63)]
    public void FloorPow2KeepsTheHighestBit(ulong value, ulong expected) => Assert.Equal(expected, value.floorPow2());

    private sealed record Model(int Id, string Name) : IMasterModel;

    private sealed class Models : MasterModelListBase<Model>;
}
