using Brindlecove.Engine.Tweens;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.Core.Toolbox;

namespace Brindlecove.Game.Progression.LootBoxes.Screens;

/// <summary>A ring of slots, seen as a strip, that spins and comes to rest with the prize in its middle.</summary>
public sealed class UIRouletteView : Component
{
    /// <summary>A slot goes round to the far end once it is this many of its widths beyond the left edge.</summary>
    private const int SlotsBehind = 2;

    private readonly List<UIRouletteSlot> _slots = [];

    /// <summary>Hangs by its left edge from the left edge of the strip.</summary>
    public required UIRouletteSlot SlotPrefab { get; init; }
    public required Widget SlotParent { get; init; }
    public int MinSlotsCount { get; init; } = 7;
    public float SlotSize { get; init; } = 375;

    /// <summary>In real seconds.</summary>
    public float SpinTime { get; init; } = 5;
    public Ease EaseType { get; init; } = Ease.OutHard;
    public int FullSpinCount { get; init; } = 1;

    /// <summary>How far off the middle the prize may stop, in slots.</summary>
    public IReadOnlyList<float> FinalDeviationFromCenterList { get; init; } = [-0.4f, 0.4f];

    public UIRouletteSlot? SlotInTheMiddle
    {
        get
        {
            foreach (var slot in _slots)
                if (MathF.Abs(slot.Widget.Offset.X - MiddleSlotX) <= SlotSize / 2)
                    return slot;
            return null;
        }
    }

    private float MiddleSlotX => (SlotParent.Width - SlotSize) / 2;
    private float RingLength => SlotSize * _slots.Count;

    /// <summary>A routine, which ends when the prize has shown its points.</summary>
    public IEnumerable<Wait> Spin(OpenLootBoxData draw)
    {
        InitRoulette(draw);
        var winner = _slots.First(slot => slot.Content == draw.RewardContent);
        var deviation = FinalDeviationFromCenterList.Count > 0 ? FinalDeviationFromCenterList.Random() : 0;
        var distance = SlotSize * (_slots.IndexOf(winner) + deviation) + FullSpinCount * RingLength;
        yield return Wait.For(Helper.CrtRT(SpinTime, progress => Arrange(distance * EaseType.At(progress))));

        // Behind the rest, which shrink out of its way, so that its glow does not wash over them.
        winner.SceneObject.SiblingIndex = 0;
        foreach (var loser in _slots.Where(slot => slot != winner))
            loser.ScaleDownObject.ScaleUp();

        var points = Facade.State.ContentsState.GetOrCreate(draw.RewardContent.Id).Points;
        yield return Wait.For(winner.WinAnimation(draw.RewardPoints, points, draw.RewardContent.Rarity.UnlockPoints));
    }

    private void InitRoulette(OpenLootBoxData draw)
    {
        _slots.Clear();
        SlotParent.SceneObject.Clear();

        var order = Helper.Shuffle(draw.AvailableContents);
        do
        {
            foreach (var entry in order)
            {
                _slots.Add(SlotPrefab.Spawn(SlotParent.SceneObject));
                _slots[^1].SetContent(entry);
            }
        } while (_slots.Count < MinSlotsCount);
    }

    // From the distance alone, so that no frame is too long for it.
    private void Arrange(float travelled)
    {
        var leftEnd = -SlotsBehind * SlotSize;
        for (var index = 0; index < _slots.Count; index++)
        {
            var along = MiddleSlotX + index * SlotSize - travelled - leftEnd;
            var turns = MathF.Floor(along / RingLength);
            _slots[index].Widget.Offset = new Vector2(leftEnd + along - turns * RingLength, 0);
        }
    }
}
