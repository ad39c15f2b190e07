namespace Brindlecove.Game.Core.Saves;

/// <summary>
/// All that outlives a run. Features change their own part of it in place. In this and every record below it, the
/// names and the order of the settable properties are the stored form, so renaming one loses what players have saved.
/// </summary>
public sealed class GameState
{
    public GeneralState GeneralState { get; init; } = new();
    public StatisticState StatisticState { get; init; } = new();
    public ABTestState ABTestState { get; init; } = new();
    public UnlocksState UnlocksState { get; init; } = new();
    public MapsState MapsState { get; init; } = new();
    public TutorialState TutorialState { get; init; } = new();
    public ContentsState ContentsState { get; init; } = new();
    public SceneSaveManager SceneSaves { get; init; } = new();
    public InventoryState InventoryState { get; init; } = new();
    public HideAndSeekState HideAndSeekState { get; init; } = new();
    public DailyQuestsState DailyQuestsState { get; init; } = new();
    public ShopItemsState ShopItemsState { get; init; } = new();
    public LootBoxesState LootBoxesState { get; init; } = new();
    public TutorialModeState TutorialModeState { get; init; } = new();
    public WeaponsState WeaponsState { get; init; } = new();
}
