using Brindlecove.Content.Art;
using Brindlecove.Content.Screens.Theming;
using Brindlecove.Engine.Input;
using Brindlecove.Engine.Widgets;
using Brindlecove.Game.UI.UIState;

namespace Brindlecove.Content.Screens.Huds;

/// <summary>What every HUD is made on: the mouse look, a corner for each kind of thing, and the bar of controls.</summary>
public sealed class HudLayout
{
    /// <summary>Clear of the banner ad.</summary>
    public const float Floor = 26;

    public static readonly UIStateCondition OnFoot = new Not(new IsVehicle());

    private readonly List<ConditionVisibleCheck> _checks = [];

    public HudLayout(SceneObject root)
    {
        root.Add<CaptureCursor>();
        Screen = root.AsArea();
        Look = Screen.Child(new LookStick { FollowsMouse = true }).Named("Look");
        Backdrop = Screen.Area("Backdrop");
        TopLeft = Screen.Column(gather: Anchor.TopLeft).At(Anchor.TopLeft, Theme.Margin, Theme.Margin);
        TopRight = Screen.Row(gather: Anchor.TopRight).At(Anchor.TopRight, Theme.Margin, Theme.Margin);
        BottomLeft = Screen.Column(6, Anchor.BottomLeft).At(Anchor.BottomLeft, Theme.Margin, Floor);
        BottomRight = Screen.Column(gather: Anchor.BottomRight).At(Anchor.BottomRight, Theme.Margin, Floor);
        Controls = Screen.Row(2).Backed(Finish.Flat(Palette.Ink.WithAlpha(0.72f)), new Insets(4, 0));
        Controls.Tall(ControlBar.Height).At(Anchor.Bottom, 0, Floor).Named("Controls");
        AboveControls = Screen.Row(8, Anchor.Bottom).At(Anchor.Bottom, 0, Floor + ControlBar.Height + Theme.Gap);
        Move = Stretch(new Not(new IsVehicle_Turret())).Move();
        While(OnFoot, AboveControls);
        While(OnFoot, BottomRight);
    }

    public Area Screen { get; }
    public LookStick Look { get; }
    public MoveStick Move { get; }

    /// <summary>Behind all the rest: for tints of the whole view.</summary>
    public Area Backdrop { get; }

    /// <summary>For goals and lists.</summary>
    public Column TopLeft { get; }

    /// <summary>For money and the buttons of menus.</summary>
    public Row TopRight { get; }

    /// <summary>For the player's own state.</summary>
    public Column BottomLeft { get; }

    /// <summary>For what is in the hand.</summary>
    public Column BottomRight { get; }

    /// <summary>For the weapons that can be taken in hand.</summary>
    public Row AboveControls { get; }

    /// <summary>Filled with the words of <see cref="ControlBar"/>.</summary>
    public Row Controls { get; }

    /// <summary>To be handed to the HUD's screen. It goes on to include what is added later.</summary>
    public IReadOnlyList<ConditionVisibleCheck> Visibility => _checks;

    /// <summary>Shows the widget, and so lets its keys work, only while the condition holds.</summary>
    public T While<T>(UIStateCondition condition, T part)
        where T : WidgetPart
    {
        _checks.Add(new ConditionVisibleCheck(condition, part.SceneObject));
        return part;
    }

    /// <summary>A stretch of the bar of controls that is there only while the condition holds.</summary>
    public Row Stretch(UIStateCondition condition) => While(condition, Controls.Row(Controls.Spacing));

    /// <summary>The same for the controls of hands and legs, which make way while the player drives.</summary>
    public Row ControlsWhile(UIStateCondition condition) => Stretch(new And(OnFoot, condition));
}
