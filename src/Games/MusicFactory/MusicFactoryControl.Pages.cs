namespace Brightnook.Games.MusicFactory;

// The strip of pages: how many there are, where a cell of a key lies, and how the grid slides from page to page.
public sealed partial class MusicFactoryControl
{
    /// <summary>How long the arrows stay after a tap on the grid or an arrow's press.</summary>
    private const float ArrowSeconds = 1.5f;

    private const float UnlockSeconds = 1;

    /// <summary>Turns the page one way; ignored while the grid is locked.</summary>
    public void pageScrollButton(bool goRight)
    {
        CancelInvoke(enabledPageButton);
        if (!animationLock)
        {
            pageRight = goRight;
            updatePageScroll();
        }
        Invoke(enabledPageButton, ArrowSeconds);
    }

    /// <summary>Shows the arrows that lead somewhere, or hides them.</summary>
    public void enabledPageButton()
    {
        CancelInvoke(enabledPageButton);
        pageScroll.Active = !pageScroll.Active;
        if (!pageScroll.Active)
            return;
        pageScroll[0].Active = currentScroll < maxScroll + 1;
        pageScroll[1].Active = currentScroll > 0;
        Invoke(enabledPageButton, ArrowSeconds);
    }

    /// <summary>Counts the pages up to the last note, and adds empty ones until two follow it.</summary>
    private void updateMaxScroll()
    {
        maxScroll = displayNotes.Count == 0 ? 0 : displayNotes.Keys.Max() / maxNode;
        var slot = Assets.Sprite(FactoryScene.Art + "slot");
        while (notesTrans.ChildCount - 1 <= maxScroll + 1)
        {
            var page = notesTrans[notesTrans.ChildCount - 1].Clone(notesTrans);
            page.Name = notesTrans[0].Name;
            page.X = PageWidth * page.SiblingIndex;

            // A new page is empty, whatever the one it was copied from held; a cell copied empty is left as it came.
            foreach (var column in Columns(page))
            {
                foreach (var cell in column.Children)
                {
                    if (cell.ChildCount == 0 && cell.Get<Image>() is { KeepAspect: true } marker && marker.Sprite == slot)
                        continue;
                    cell.DestroyChildren();
                    SetMarker(cell, false);
                }
                column.Get<Image>().Enabled = false;
            }
        }
    }

    private void updatePageScroll()
    {
        CancelInvoke(updatePageScroll);
        if (animationLock)
            return;
        if (pageRight ? currentScroll >= maxScroll + 1 : currentScroll <= 0)
            return;
        animationLock = true;
        scrollView.Enabled = false;
        var page = currentScroll + (pageRight ? 1 : -1);
        pageScroll[0].Active = !pageRight || page != maxScroll + 1;
        pageScroll[1].Active = pageRight || page != 0;
        SlideTo(page);
    }

    /// <summary>Slides the grid to a page; the column checks keep the pages that are far away quiet meanwhile.</summary>
    private void SlideTo(int page)
    {
        notesVec[0] = (-PageWidth * currentScroll, 0);
        notesVec[1] = (-PageWidth * page, 0);
        currentScroll = page;
        StartColumnChecks();
        notesAnimation();
    }

    private void notesAnimation()
    {
        CancelInvoke(notesAnimation);
        var t = Maths.Clamp01(animationCount[0]);
        var e = 3 * t * t - 2 * t * t * t;
        notesTrans.Position = (notesVec[0].X * (1 - e) + notesVec[1].X * e, 0);
        animationCount[0] += Clock.Delta;
        if (animationCount[0] > 1)
        {
            animationCount[0] = 0;
            notesTrans.Position = notesVec[1];
            StopColumnChecks();
            Invoke(unlockScroll, UnlockSeconds);
        }
        else
        {
            Invoke(notesAnimation, Clock.Delta);
        }
    }

    private void unlockScroll() => animationLock = false;

    private void StartColumnChecks()
    {
        foreach (var page in notesTrans.Children)
        {
            foreach (var column in Columns(page))
                column.Get<MusicFacVisibleChecking>().StartChecking();
        }
    }

    private void StopColumnChecks()
    {
        foreach (var page in notesTrans.Children)
        {
            foreach (var column in Columns(page))
            {
                var check = column.Get<MusicFacVisibleChecking>();
                check.EnabledCollider();
                check.EnableNodeObject();
                check.StopChecking();
            }
        }
    }

    /// <summary>Every column where the scene's start put it: the first at <see cref="FirstColumnX"/>, one column's width apart.</summary>
    private void LayOutColumns()
    {
        foreach (var page in notesTrans.Children)
        {
            var columns = Columns(page);
            for (var i = 0; i < columns.Length; i++)
                columns[i].X = FirstColumnX + i * columnWidth;
        }
    }

    /// <summary>A page's columns, which follow its background.</summary>
    private static ReadOnlySpan<Node> Columns(Node page) => page.Children.AsSpan()[1..];

    private Node Cell(int page, int column, int row) => Columns(notesTrans[page])[column][row];

    private Node CellOf(int key) => Cell(key / maxNode, key % maxNode / Band.Rows, key % maxNode % Band.Rows);

    private int KeyOf(Node cell)
    {
        var column = cell.Parent!;
        return cell.SiblingIndex + Band.Rows * (column.SiblingIndex - 1) + maxNode * column.Parent!.SiblingIndex;
    }

    /// <summary>A column as wide as the stage allows, its cells across the whole of it.</summary>
    private void SizeColumn(Node column)
    {
        column.Size = (columnWidth, column.Size.Y);
        foreach (var cell in column.Children)
        {
            cell.X = columnWidth / 2;
            cell.Size = (columnWidth - 24, cell.Size.Y);
            cell.Get<BoxCollider>().Size = (columnWidth, CellHeight);
        }
    }

    /// <summary>Twelve equal keys across the keyboard, from its left edge; its base stays as it is.</summary>
    private void LayOutKeyboard()
    {
        var width = keyboard.Size.X / Band.Rows;
        foreach (var key in keyboard.Children)
        {
            if (key.Name == "Base")
                continue;
            key.Size = (width, key.Size.Y);
            key.Position = (width * key.SiblingIndex, 0);
            key["Face"].Size = (width - 10, key.Size.Y);
            key["Face"].X = width / 2;
        }
    }
}
