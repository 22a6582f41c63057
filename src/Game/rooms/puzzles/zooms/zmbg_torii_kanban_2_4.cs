namespace Morvane.Game;

/// <summary>The signboard's missing piece, dragged until its top-left corner meets its place.</summary>
[Script]
public sealed class zmbg_torii_kanban_2_4 : RoomScript
{
    private const float CornerSize = 30;
    private const float HandFadeSeconds = 1.5f;

    private SceneObject? piece;
    private bool _isHideHand;

    /// <summary>The hinting hand goes along with the first drag, and fades.</summary>
    public void HideHand()
    {
        if (!_isHideHand && FindLayer("hand") is { } hand)
        {
            hand.SetParent(piece, keepWorldPlacement: true);
            hand.DOFade(0, HandFadeSeconds);
        }

        _isHideHand = true;
    }

    protected override void OnStart()
    {
        if (FindLayer("tizu") is not { } found || FindLayer("dropzone/col") is not { } place)
        {
            return;
        }

        piece = found;
        piece.Add(BoxFromTopLeft(piece.Size));
        var drag = piece.Add(new Draggable { isBounding = true, OnDragStart = _ => HideHand() });

        // Dropped outside the picture, the piece could be neither seen nor picked up again.
        var picture = Object.GetInParents<TmxRootController>()!.Object.WorldBounds;
        ((drag.min_X, drag.min_Y), (drag.max_X, drag.max_Y)) = (picture.Min, picture.Max);
        piece.Add(new Dropable
        {
            _collider = piece.Add(BoxFromTopLeft((CornerSize, CornerSize))),
            OnDropRejected = _ => false,
            OnDropAccepted = _ =>
            {
                found.IsActive = false;
                Solve();
                return true;
            },
        });
        place.With(BoxFromTopLeft(place.Size)).Add<Dropzone>();
    }

    private static BoxCollider BoxFromTopLeft(Vec2 size) => new() { Size = size, Offset = (size.X / 2, -size.Y / 2) };
}
