namespace Brightnook.Games.MusicFactory;

// Editing by touch and by keyboard: a touch takes hold of one thing at most, a palette item, a note or the play line.
public sealed partial class MusicFactoryControl
{
    /// <summary>A finger that leaves an item closer than this to straight up takes its icon; otherwise it scrolls the palette.</summary>
    private const float LiftDegrees = 75;

    /// <summary>World units that a finger on the grid travels before the touch turns the page.</summary>
    private const float SwipeLength = 1;

    private const float ItemSide = 300;
    private const float TouchedItemHeight = 250;

    public override void updateStartMove(Vec2 click)
    {
        if (animationLock)
            return;
        firstVec = click;
        dragLock = false;
        scrollView.Grab(click);
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (animationLock || dragLock)
            return;
        var zone = collision.Node;
        if (isEnter)
        {
            if (hitCollid is not null)
                return;
            hitCollid = collision;
            if (zone.Name == "Item")
            {
                scrollLock = false;
                SetItemBox(zone, touched: true);
                zone[0].Get<MusicFacAnimationOverride>().loadAnimation(false);
                Highlight(2, 3, 4);
            }
            else if (zone == movingLine)
            {
                LineEar.CollidLock = false;
                Highlight(0, 1, 2, 3, 4, 5, 6, 7);
            }
            return;
        }

        if (scrollLock || zone.Name != "Item" || collision != hitCollid || zone.ChildCount == 0)
            return;
        scrollLock = true;
        var away = playerCollid.Node.WorldPosition - zone.WorldPosition;
        if (MathF.Abs(MathF.Atan2(away.X, away.Y)) * 180 / MathF.PI >= LiftDegrees)
            return;
        scrollView.Enabled = false;
        currentSelected = zone[0];
        currentSelected.SetParent(selectedObject);
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (animationLock || dragLock)
            return;
        var cell = collision.Node;
        if (!isEnter)
        {
            placeCollid.Remove(collision);
            return;
        }

        placeCollid.Add(collision);
        if (hitCollid is null && cell.ChildCount > 0)
        {
            hitCollid = collision;
            SetMarker(cell, false);
            scrollView.Enabled = false;
            currentSelected = cell[0];
            currentSelected.SetParent(selectedObject);
            currentSelected.UniformScale = CarriedScale;
            currentSelected.Get<MusicFacAnimationOverride>().loadAnimation(false);
        }
        if (hitCollid is not null && hitCollid.Node != movingLine)
        {
            var column = cell.Parent!.SiblingIndex - 1;
            Highlight(column == 0 ? [0, 1, 2] : column == Band.Columns - 1 ? [column, column - 1, column - 2] : [column, column + 1, column - 1]);
        }
    }

    public override void updateStayMove(Vec2 click)
    {
        if (animationLock || dragLock)
            return;
        scrollView.Drag(click);
        var probe = playerCollid.Node.WorldPosition;
        if (currentSelected is not null)
            currentSelected.WorldPosition = probe;

        if (hitCollid is null)
        {
            playerCollid.Enabled = false;
            if (Vec2.Distance(click, firstVec) > SwipeLength)
            {
                pageRight = firstVec.X > click.X;
                updatePageScroll();
            }
        }
        else if (hitCollid.Node == movingLine)
        {
            movingLine.WorldPosition = (probe.X, movingLine.WorldPosition.Y);
            movingLine.X -= movingLine.Size.X / 2;
            CancelInvoke(updatePageScroll);
            if (movingLine.X < LineHome)
            {
                pageRight = false;
                movingLine.X = LineHome;
                Invoke(updatePageScroll, 0.1f);
            }
            else if (movingLine.X > screenWidth - LineHome)
            {
                pageRight = true;
                movingLine.X = screenWidth - LineHome;
                Invoke(updatePageScroll, 0.1f);
            }
        }
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (!animationLock && !dragLock)
        {
            CancelInvoke(updatePageScroll);
            if (!isDrag)
                enabledPageButton();
            if (hitCollid is not null && currentSelected is not null)
                Drop(hitCollid.Node, currentSelected);
            else if (hitCollid is not null && hitCollid.Node == movingLine)
                LineEar.CollidLock = true;
            else if (hitCollid is { Node: { Name: "Item", ChildCount: > 0 } item })
                item[0].Get<MusicFacAnimationOverride>().loadAnimation(true);
            scrollView.Enabled = true;
        }
        else if (hitCollid is not null && currentSelected is not null)
        {
            // Another finger locked the grid meanwhile: what this one carried goes back where it came from.
            PutBack(hitCollid.Node, currentSelected);
        }

        ClearHighlights();
        (currentSelected, hitCollid) = (null, null);
        dragLock = true;
        playerSprite.Sprite = null;
        placeCollid.Clear();
        scrollView.Release();
    }

    /// <summary>Writes a piano note in row <paramref name="key"/> of the next column, and moves the line on to it.</summary>
    public void keyboardKey(int key)
    {
        if (animationLock)
            return;
        var column = linePos.FindIndex(x => x > movingLine.X);
        if (column < 0)
        {
            movingLine.X = linePos[0];
            SlideTo(currentScroll + 1);
            column = 0;
        }
        else
        {
            movingLine.X = linePos[column];
        }

        var cell = Cell(currentScroll, column, key);
        if (cell.ChildCount > 0)
            return;
        displayNotes[key + maxNode * currentScroll + column * pianoNotes.Length] = ItemCount - 1;
        MakeNote(cell, Band.Piano).Get<MusicFacAnimationOverride>().loadAnimation(false);
        updateMaxScroll();
    }

    /// <summary>What a finger carried comes down: in the cell under it, back where it came from, or out of the grid.</summary>
    private void Drop(Node source, Node carried)
    {
        // A second finger may have cleared the grid, page and all, under a note that the first one carried.
        if (source.IsDestroyed)
        {
            PutBack(source, carried);
            return;
        }
        var fromPalette = source.Name == "Item";
        placeCollid.RemoveAll(cell => cell.Node.IsDestroyed);
        if (placeCollid.Count > 0)
        {
            var target = placeCollid[0].Node;
            var key2 = KeyOf(target);
            Node note;
            if (fromPalette)
            {
                if (target.ChildCount > 0)
                    target[0].Destroy();
                displayNotes[key2] = source.SiblingIndex;
                ReturnIcon(source, carried);
                note = MakeNote(target, carried.Name);
            }
            else if (target.ChildCount > 0 || target == source)
            {
                note = carried;
                Settle(note, source);
            }
            else
            {
                MoveEntry(KeyOf(source), key2);
                if (carried.Name == Band.Piano)
                {
                    carried.Destroy();
                    note = MakeNote(target, Band.Piano);
                }
                else
                {
                    note = carried;
                    Settle(note, target);
                }
            }
            note.Get<MusicFacAnimationOverride>().loadAnimation(true);
        }
        else if (fromPalette)
        {
            ReturnIcon(source, carried);
            carried.Get<MusicFacAnimationOverride>().loadAnimation(true);
        }
        else
        {
            displayNotes.Remove(KeyOf(source));
            carried.Active = false;
            StartRoutine(DestroyLater(carried));
        }
        updateMaxScroll();
    }

    /// <summary>
    /// The grid is about to be cleared or laid anew under a finger that carries something: that goes back first, and the finger
    /// holds on to nothing more for the rest of its touch.
    /// </summary>
    private void LetGoOfCarried()
    {
        if (hitCollid is null || currentSelected is null)
            return;
        PutBack(hitCollid.Node, currentSelected);
        currentSelected = null;
    }

    private static void PutBack(Node source, Node carried)
    {
        if (source.IsDestroyed)
            carried.Destroy();
        else if (source.Name == "Item")
            ReturnIcon(source, carried);
        else
            Settle(carried, source);
    }

    private static IEnumerable<Wait> DestroyLater(Node note)
    {
        yield return Wait.Seconds(0.1f);
        note.Destroy();
    }

    private void MoveEntry(int from, int to)
    {
        if (displayNotes.Remove(from, out var index))
            displayNotes[to] = index;
    }

    private static void ReturnIcon(Node item, Node icon)
    {
        icon.SetParent(item);
        (icon.Position, icon.Rotation, icon.UniformScale) = (Vec2.Zero, 0, 1);
        SetItemBox(item, touched: false);
    }

    /// <summary>While touched, an item's box is lower at the top, so that a finger going up soon leaves it.</summary>
    private static void SetItemBox(Node item, bool touched)
    {
        var box = item.Get<BoxCollider>();
        (box.Size, box.Offset) = touched
            ? (new Vec2(ItemSide, TouchedItemHeight), new Vec2(0, TouchedItemHeight - ItemSide))
            : (new Vec2(ItemSide, ItemSide), Vec2.Zero);
    }

    /// <summary>Lights these columns of the shown page, and only these.</summary>
    private void Highlight(params int[] columns)
    {
        ClearHighlights();
        var page = Columns(notesTrans[currentScroll]);
        foreach (var column in columns)
        {
            var glow = page[column].Get<Image>();
            glow.Enabled = true;
            imageLine.Add(glow);
        }
    }

    private void ClearHighlights()
    {
        foreach (var glow in imageLine)
            glow.Enabled = false;
        imageLine.Clear();
    }
}
