using Homeroom.Game.Art;
using static Homeroom.Game.Curling.Curling_Define;
using static Homeroom.Game.Curling.Curling_GameManager;
using static Homeroom.Game.Curling.Curling_UIManager;

namespace Homeroom.Game.Curling;

/// <summary>Leads a human through a turn: marks the figure being played, and shows what each part of the screen does.</summary>
public sealed class TurnGuides : Component
{
    /// <summary>By <see cref="PlayerIconUIType"/>: from a figure's feet to over its head.</summary>
    private static readonly Vector2[] DIFF_PLAYER_ICON = [new(-100, 280), new(0, 200)];

    private OperationUIType operation;

    /// <summary>By <see cref="OperationUIType"/>.</summary>
    public required IReadOnlyList<Node> operationUI { get; init; }

    /// <summary>Between the throw and the sweeping, when there is nothing to do but get ready.</summary>
    public required Node standBy { get; init; }

    /// <summary>By <see cref="PlayerIconUIType"/>.</summary>
    public required IReadOnlyList<Plate> arrayPlayerIcon { get; init; }

    public void InitPlay()
    {
        SetOperationUI(OperationUIType.THROW);
        foreach (var icon in arrayPlayerIcon)
            icon.SetActive(false);
    }

    public void SetOperationUI(OperationUIType operationUIType) => operation = operationUIType;

    public void SetPlayerIcon(UserType throwUserType, UserType houseSweepUserType)
    {
        arrayPlayerIcon[(int)PlayerIconUIType.THROW].ShowPlayer(throwUserType);
        arrayPlayerIcon[(int)PlayerIconUIType.SWEEP].ShowPlayer(houseSweepUserType);
    }

    public void SetPlayerIconActive(PlayerIconUIType idx, bool isActive) =>
        arrayPlayerIcon[(int)idx].SetActive(isActive);

    /// <summary>Keeps the guides in step with the turn, and the hints with the figures, once the camera has moved.</summary>
    public void Follow(Curling_GameManager game, ThrowControls controls)
    {
        var isThrowing = game.state is State.PREP_THROW or State.THROW;
        var figure = isThrowing ? game.GetThrowPlayer() : game.GetHouseSweepPlayer();
        var isHuman = !figure.GetIsCpu();
        var isSweeping = operation == OperationUIType.SWEEP;
        operationUI[(int)OperationUIType.THROW].Active =
            isHuman && game.state == State.PREP_THROW && !controls.IsShowThrowArrow();
        operationUI[(int)OperationUIType.SWEEP].Active = isHuman && game.state == State.HOUSE_SWEEP && isSweeping;
        standBy.Active = isHuman && game.state is State.SWEEP or State.HOUSE_SWEEP && !isSweeping;

        if (game.GetThrowStone() is { } stone)
            controls.PlaceArrow(game.GetCamera().WorldToScreen(stone.Node.Position).XY);
        if (!isHuman)
            return;
        var feet = game.GetCamera().WorldToScreen(figure.Node.Position).XY;
        var role = (int)(isThrowing ? PlayerIconUIType.THROW : PlayerIconUIType.SWEEP);
        var icon = arrayPlayerIcon[role];
        icon.Node.Position = new(OnScreen(icon, feet + DIFF_PLAYER_ICON[role]), icon.Node.Position.Z);
        controls.PlaceBalloon(feet);
    }

    /// <summary>A tag over a figure at the edge of the sheet stays whole on a narrow screen.</summary>
    private static Vector2 OnScreen(Plate icon, Vector2 place)
    {
        var half = icon.Back.Size.X / 2 + UiLayout.Margin;
        return place with { X = Math.Clamp(place.X, half, Math.Max(half, Screen.Size.X - half)) };
    }
}
