/*
 * Shows the letter games' dot pictures and traced capitals as finished drawings, made from the
 * games' own templates without running their scenes. Each template is instantiated under a fresh
 * node, and that parent is what is handed on, so whatever is added to the template comes with it.
 * The dot sheet takes its line from the order of the dots, and the stroke sheet takes its colours
 * and numbers from the order of the balls.
 */
using Brightnook.Games.Controls;
using Brightnook.Games.DAVEzivuzevis;
using Brightnook.Games.Kit;

namespace Brightnook.Workbench.Sheets;

/// <summary>Every picture of join the dots with letters on the easel's paper, with its line closed from A to the last letter.</summary>
internal sealed class LetterDotPictures() : Sheet("DAVEzivuzevis", "dot-pictures")
{
    public override int Columns => 6;

    /// <summary>
    /// The last letter is counted from A: a picture with 5 dots gives 'A' + 5 - 1, which is E.
    /// PictureKey counts from one, hence index + 1.
    /// </summary>
    public override IEnumerable<Shot> Shots => DotPicture.ForLetters.Select((picture, index) => new Shot(
        $"{index + 1:00} {picture.Name}, A to {(char)('A' + picture.LetterDots - 1)}", () =>
        {
            var puzzle = Assets.Template(ABCJoinDotsGame.PictureKey(index + 1)).Instantiate(new Node("Puzzle"));
            var line = puzzle["Line"].Get<LineRenderer>();
            (line.Points, line.Closed) = ([.. puzzle["Dots"].Select(dot => dot.Position)], true);
            return DotSheet.OnPaper(puzzle.Parent!);
        }));
}

/// <summary>Every capital to trace: each stroke in a colour of its own, numbered in the order of writing, its arrow at its start.</summary>
internal sealed class LetterStrokes() : Sheet("DAVEzivuzevis", "stroke-order")
{
    public override int Columns => 7;

    public override IEnumerable<Shot> Shots => DAVEzivuzevisFamily.Letters.Select((letter, index) => new Shot(letter, () =>
    {
        var figure = Assets.Template(TraceAlphabet.TemplateKey(index)).Instantiate(new Node("Sheet"));
        var balls = figure["Balls"].Children.ToList();
        // The balls lie in one flat list, and only the number of children in each Dots group tells
        // where a stroke ends. Groups of 5 and 3 take balls 0 to 4 and then 5 to 7, so both must
        // stay in writing order.
        var strokes = figure.Children.Where(group => group.Name.StartsWith("Dots", StringComparison.Ordinal)).ToList();
        var start = 0;
        foreach (var (stroke, guides) in strokes.Index())
        {
            var color = Palette.Bright(stroke * 2);
            foreach (var ball in balls.Skip(start).Take(guides.ChildCount))
                ball.Get<Image>().Color = color;
            // The limit keeps the index in range when a stroke starts on the very last ball.
            var (first, next) = (balls[start].Position, balls[Math.Min(start + 1, balls.Count - 1)].Position);
            figure.Add(Ui.Picture($"Arrow{stroke}", "Kit/Tracing/arrow-red", first, tint: color.Darker(0.3f))
                .Set(arrow => arrow.Rotation = (next - first).Angle + 90));
            // The number stands 290 behind the start, away from the next ball, so that it does not
            // cover the stroke: a stroke going straight down has it above.
            figure.Add(Ui.Plate($"Number{stroke}", first + (first - next).Normalized * 290, (250, 250), Color.White, radius: 125)
                .With(Ui.Reading("Digit", $"{stroke + 1}", default, (210, 220), 190, color.Darker(0.3f))));
            start += guides.ChildCount;
        }
        // The template's single arrow would be one too many beside those added for the strokes.
        figure["Arrow"].Active = false;
        return figure.Parent!;
    }));
}
