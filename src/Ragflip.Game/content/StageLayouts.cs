namespace Ragflip.Game.Content;

/// <summary>The layouts of the stages that are built, one data file each.</summary>
internal static class StageLayouts
{
    public static IReadOnlyList<StageLayout> All { get; } =
        [GymLayout.Layout, MountainLayout.Layout, CityLayout.Layout, HouseLayout.Layout, GalleryLayout.Layout, ShipLayout.Layout, IslandLayout.Layout,
         HauntedLayout.Layout, SpaceLayout.Layout, FarmLayout.Layout, WinterLayout.Layout, KitchenLayout.Layout];

    public static StageLayout? Find(int stageId) => All.FirstOrDefault(l => l.Levels.stage == stageId);
}
