using Brindlecove.Game.Weapons.Model;

namespace Brindlecove.Game.Weapons.Hud;

public interface IUIWeaponsHud
{
    WeaponsHud? WeaponsHud { get; }
}

/// <summary>A bar that grows by a cell for each weapon that the player comes by.</summary>
public sealed class WeaponsHud : Component
{
    private readonly List<WeaponCell> _cells = [];

    /// <summary>Adds the cell of that index to the bar. It is not one template, since each cell has its own key.</summary>
    public required Func<int, WeaponCell> AddCell { get; init; }

    public void UpdateView(ListView<WeaponData> owned, WeaponData? current)
    {
        var count = 0;
        foreach (var data in owned)
        {
            if (!data.WeaponConfig.ShowInHud)
                continue;
            if (count == _cells.Count)
                _cells.Add(AddCell(count));

            var cell = _cells[count++];
            cell.SetContent(data);
            cell.UpdateView(current);
        }

        while (_cells.Count > count)
        {
            _cells[^1].SceneObject.Destroy();
            _cells.RemoveAt(_cells.Count - 1);
        }
    }
}

public sealed class WeaponsHudSystem : EcsSystem
{
    protected override void Run()
    {
        if (PlayerWeapons.Holder is { } holder)
            Facade.UI?.FindOpen<IUIWeaponsHud>()?.WeaponsHud?.UpdateView(holder.WeaponDatas, holder.CurrentWeaponData);
    }
}
