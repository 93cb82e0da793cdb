/*
 * Lets the player drag units from tile to tile during the preparation. OnStep polls the pointer:
 * one step notes the tile under it, the following ones lift that tile's unit and carry it along,
 * and once dragging is no longer allowed Drop tries the tile below the unit and otherwise puts it
 * back. The noted tile and the lifted flag are the drag's whole state between steps.
 */
namespace ZVK;

public sealed partial class BattleController
{
    private const float RayLength = 500;
    private const float CarryHeight = 1.5f;

    /// <summary>The tile whose unit is being dragged.</summary>
    public Tiled? currentTileSelect;

    /// <summary>The drag has lifted its unit.</summary>
    public bool isTouched;

    protected override void OnStep()
    {
        bool preparing = GameManager.GameState == GameState.ENDGAME && GameManager.BattleState == BattleState.PREPARE;
        if (!preparing || battlePanel is not { isOpenChessInfo: false } || !Pointer.IsDown || Pointer.BeganOnInterface)
            Drop();
        else if (currentTileSelect is null)
            currentTileSelect = TileOf(CastPointer());
        else
            Carry(currentTileSelect.character);
    }

    private static Tiled? TileOf(RayHit? hit) => hit?.Volume.Entity.Get<Tiled>();

    private RayHit? CastPointer() => Physics.Cast(cam.RayThrough(Pointer.Position), RayLength, GameLayers.Tile);

    private void Carry(AICharacter? unit)
    {
        foreach (var tile in gridAlly)
            tile.StopHover();

        // A support unit has its tile from the call on, but cannot be lifted before it has landed.
        if (unit is null || (unit == characterSupport && !airSupport.complete))
        {
            // With the tile forgotten, the next step looks under the pointer again, so a pointer
            // held down can slide on to another unit.
            currentTileSelect = null;
            return;
        }

        if (!isTouched)
        {
            isTouched = true;
            AudioManager.Instance.PlayOneShot("collect_chess");
            // A walk still running would pull the unit away from the pointer.
            FinishWalks();
            unit.animatorHandle.SetBool("IsFloating", true);
        }

        if (CastPointer() is { } hit)
        {
            unit.Entity.Position = hit.Point with { Y = CarryHeight };
            TileOf(hit)?.Hover();
        }
    }

    private void Drop()
    {
        // Cleared before the early return, so that a press that ended before any lift leaves no
        // tile behind.
        var (home, lifted) = (currentTileSelect, isTouched);
        (currentTileSelect, isTouched) = (null, false);
        if (!lifted || home?.character is not { } unit)
            return;

        unit.animatorHandle.SetBool("IsFloating", false);
        // Cast from the unit, not the pointer, which may have left the grid since it last moved
        // the unit.
        var below = TileOf(Physics.Cast(new Ray(unit.Entity.Position, -Vector3.UnitY), RayLength, GameLayers.Tile));
        if (below is null)
            home.Hover();

        // Freed first, since what a merge sets off looks for free tiles.
        home.RemoveCharacter();
        if (below is null || below == home || !below.Merge(unit, this))
        {
            home.SetCharacter(unit, this);
            home.ResetCharPosition();
        }
    }
}
