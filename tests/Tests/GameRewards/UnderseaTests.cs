using System.Text.RegularExpressions;
using Brightnook.Games.GameRewards;

namespace Brightnook.Tests.GameRewards;

public class UnderseaTests
{
    private static Action<PlayerProfile> Owning(int count, bool justWon = false) => player =>
    {
        player.fishList = [.. Presents.First(count)];
        player.isAquarium = false;
        player.firstTimeGetReward = justWon;
    };

    [Fact]
    public void With_35_presents_the_sea_is_empty_and_the_submarine_drives() => Play.With(profile: Owning(35)).Menu(child =>
    {
        child.Enter("UnderseaButton");
        child.WaitForScene(ShellScenes.Undersea);
        Assert.Equal("<color=#8DFF65>35</color> / 104", child.Find("CollectUI/Text").Get<Text>().Value);
        child.Wait(8);
        Assert.Empty(child.Find("Fishes").Children);
        child.WaitFor("Hint");
        child.Snapshot("the hand shows how to drive");
        child.WaitUntilGone("Hint");

        // Pulled only within the pad, the submarine stays; pulled beyond it, it drives, and stops when let go.
        var submarine = child.Find("Submarine");
        var start = submarine.WorldPosition;
        child.Press("Pad/Knob");
        child.MoveTo(start + (0.2f, 0));
        child.Wait(0.5f);
        Assert.Equal(start, submarine.WorldPosition);
        child.MoveTo(start + (-3, 0));
        child.Wait(1);
        child.Release();
        var stopped = submarine.WorldPosition;
        Assert.True(stopped.X < start.X - 3, $"it drove left, to {stopped}");
        Assert.True(submarine.Scale.X > 0, "it faces left, as it is drawn");
        child.Wait(6);
        Assert.Equal(stopped, submarine.WorldPosition);
        Assert.False(child.CanSee("Hint"), "once it has been driven, the hand is no longer shown");
        Assert.InRange(child.Find("Main Camera").X - stopped.X, -0.01f, 0.01f);
        child.Snapshot("driven to the left");

        child.Press("Pad/Knob");
        child.MoveTo(submarine.WorldPosition + (1, 5));
        child.WaitUntil("it is at the surface", () => submarine.WorldPosition.Y == SubmarineMoveControl.Surface);
        child.Release();
        Assert.True(child.Heard("surface"));
        child.Snapshot("at the surface");

        child.Enter("AquariumButton");
        child.WaitForScene(ShellScenes.Aquarium);
        Assert.True(child.SavedProfile.isAquarium);
    });

    [Fact]
    public void The_36th_present_is_unwrapped_on_the_star_bar_and_followed_into_the_sea() => Play.With(profile: player =>
    {
        Owning(35)(player);
        player.giftProgress = 5;
    }).Menu(child =>
    {
        child.TapUntil("Present/Holder", "the present opens", () => child.CanSee("Holder/Gift/fishSprite"));
        var gift = child.Find("Holder/Gift/fishSprite");
        child.Wait(1);
        child.Snapshot("the present in the star bar");
        var id = child.SavedProfile.fishList[^1];
        Assert.Equal(36, child.SavedProfile.fishList.Count);
        Assert.True(int.Parse(id) >= Presents.InAquarium);
        Assert.NotNull(gift.Find("Art/Body") ?? gift.Find("Art"));

        child.Enter("RewardSceneButton");
        child.WaitForScene(ShellScenes.Undersea);
        var newest = child.WaitFor($"Fishes/{id}");
        Assert.Equal(UnderseaManagerControl.NewFishX, newest.WorldPosition.X, 1);
        child.WaitFor("NewFishStar");
        child.Snapshot("the new creature in the sea");
    });

    [Fact]
    public void The_present_just_won_comes_first_under_its_star_and_is_shown_once() => Play.With(profile: Owning(36, justWon: true)).Scene(ShellScenes.Undersea, child =>
    {
        var star = child.WaitFor("NewFishStar");
        var newest = child.Find("Fishes/35");
        Assert.Equal(UnderseaManagerControl.NewFishX, newest.WorldPosition.X, 1);
        child.Snapshot("the newest creature");
        Assert.False(child.SavedProfile.firstTimeGetReward);
        child.WaitUntilGone("NewFishStar", seconds: 3);
        Assert.Equal(["35"], child.Find<UnderseaManagerControl>().Queue);

        // While it swims it is not sent again; once it has been left behind, it comes back.
        child.Wait(7);
        Assert.Single(child.Find("Fishes").Children);
        var fishes = child.Find("Fishes");
        child.Press("Pad/Knob");
        child.MoveTo(child.Find("Submarine").WorldPosition + (6, 0));
        child.WaitUntil("the shark is left behind", () => fishes.ChildCount == 0, seconds: 30);
        child.Release();
        child.WaitUntil("the shark comes again", () => fishes.ChildCount == 1, seconds: 4);
    });

    [Fact]
    public void A_full_sea_sends_its_creatures_past_the_submarine_by_night_too() => Play.With(profile: Owning(104)).Scene(ShellScenes.Undersea, child =>
    {
        var sea = child.Find<UnderseaManagerControl>();
        Assert.Equal(69, sea.Queue.Count);
        Assert.Equal("35", sea.Queue[^1]);
        child.WaitUntil("three creatures have come", () => child.Find("Fishes").ChildCount >= 3, seconds: 12);
        child.Snapshot("creatures swim by");

        child.Tap("ModeButton");
        child.Wait(0.5f);
        Assert.False(child.SavedProfile.isDay[1]);
        Assert.True(child.CanSee("Submarine/Light"));
        child.Snapshot("the sea at night");

        // The creatures are dark in the night sea, but where the lamp, which faces left as the submarine is drawn, shines on them.
        var lamp = child.Find("Submarine/Light").WorldPosition;
        Assert.True(sea.LightAt(lamp + (-3, 0.5f)) > 0.6f, "the water ahead of the lamp is lit");
        Assert.True(sea.LightAt(lamp + (6, 6)) < 0.05f, "the water behind and above the submarine is dark");
        Assert.All(child.Find("Fishes").Children, creature =>
            Assert.Equal(Color.Lerp(Moonlight.Dark, Color.White, sea.LightAt(creature.WorldPosition)).G, Shade(creature), 0.06f));
        Assert.Contains(child.Find("Fishes").Children, creature => Shade(creature) < (1 + Moonlight.Dark.G) / 2);
        Assert.All(child.Find("Fishes").Children, creature => Assert.True(creature["Glow"].ActiveInTree, "a glow shows it at night"));
        child.Tap("ModeButton");
        Assert.True(child.SavedProfile.isDay[1]);
        Assert.False(child.CanSee("Submarine/Light"));
        child.Tick();
        Assert.All(child.Find("Fishes").Children, creature =>
        {
            Assert.Equal(1, Shade(creature));
            Assert.False(creature["Glow"].ActiveInTree);
        });
        child.GoBack();
        child.WaitForMenu();
    });

    [Fact]
    public void The_scenery_fills_the_sea_from_end_to_end_and_its_far_layers_never_show_a_shape_twice_in_one_view() =>
        Play.Scene(ShellScenes.Undersea, child =>
        {
            // The widest window the app fills shows this much of the sea at once.
            var widest = 2 * UnderseaScene.HalfHeight * 4500 / 2048f;
            foreach (var layer in new[] { "Sky", "FarReef", "NearReef", "Seabed", "Waves" })
            {
                var tiles = child.Find($"Sea/{layer}").Children.Select(tile => tile.Get<SpriteRenderer>().WorldBounds)
                    .OrderBy(bounds => bounds.Left).ToList();
                Assert.True(tiles[0].Left <= SeaCamera.SeaLeft + 0.01f && tiles[^1].Right >= SeaCamera.SeaRight - 0.01f, $"{layer} reaches both ends");
                for (var i = 1; i < tiles.Count; i++)
                    Assert.True(tiles[i].Left <= tiles[i - 1].Right + 0.01f, $"{layer} has no gap at {tiles[i].Left}");
            }

            // The sand's picture is only as tall as the camera shows of it, but reaches the bottom of the screen all along.
            Assert.All(child.Find("Sea/Seabed").Children, strip =>
                Assert.True(strip.Get<SpriteRenderer>().WorldBounds.Bottom <= SeaCamera.SeaBottom, $"{strip.Name} ends above the screen's bottom"));

            // The far layers repeat only further apart than the widest view, so that no view shows one of their shapes twice; the
            // near reef, the sand, the waves and what the sky holds never repeat, so that the child never sees the same stretch of
            // them go by again.
            foreach (var (layer, copies) in new[] { ("FarReef", 2), ("Towers", 2), ("NearReef", 1), ("Seabed", 1), ("Waves", 1), ("Heavens", 1) })
            {
                var pieces = child.Find($"Sea/{layer}").Children.GroupBy(piece => piece.Get<SpriteRenderer>().Sprite!.Name).ToList();
                Assert.True(pieces.Count > 1, $"{layer} is in pieces");
                Assert.All(pieces, copy =>
                {
                    var lefts = copy.Select(piece => piece.Get<SpriteRenderer>().WorldBounds.Left).Order().ToList();
                    Assert.Equal(copies, lefts.Count);
                    Assert.True(copies == 1 || lefts[1] - lefts[0] > widest, $"{copy.Key} repeats within {widest} units");
                });
            }
        });

    /// <summary>
    /// The night darkens the corals and plants but keeps their warm colours: each warm shape of a picture by day is at night of the
    /// same hue, about as vivid and not dark. Mixing in the night's blue had turned yellow olive, orange brown and pink grey.
    /// </summary>
    [Fact]
    public void At_night_the_corals_and_plants_keep_their_warm_colours()
    {
        string[] pictures =
        [
            .. Enumerable.Range(1, 6).Select(n => $"reef-near-{n}"), .. Enumerable.Range(1, 6).Select(n => $"reef-far-{n}"),
            .. Enumerable.Range(1, 7).Select(n => $"towers-{n}"), "far-coral-1", "far-coral-2", "coral-fan", "coral-fan-2", "kelp",
            "seaweed-1", "seaweed-2",
        ];
        var warm = 0;
        foreach (var picture in pictures)
        {
            var night = Colours("Night-view", picture).ToLookup(shape => shape.Shape, shape => shape.Colour);
            foreach (var (shape, colour) in Colours("Day-view", picture))
            {
                var (hue, lightness, chroma) = Hls(colour);
                if (chroma < 0.3f || hue is > 65 and < 320)
                    continue;
                warm++;
                var dark = Assert.Single(night[shape]);
                var (darkHue, darkLightness, darkChroma) = Hls(dark);
                var turned = MathF.Abs(darkHue - hue);
                Assert.True(MathF.Min(turned, 360 - turned) <= 15, $"{picture}: {colour} turns to the hue of {dark} at night");
                Assert.True(darkChroma >= 0.8f * chroma, $"{picture}: {colour} greys to {dark} at night");
                Assert.True(darkLightness is >= 0.3f && darkLightness < lightness, $"{picture}: {colour} is {dark} at night");
            }
        }
        Assert.True(warm > 100, $"only {warm} warm shapes were found");
    }

    /// <summary>Each shape of a sea picture, written without its colours, and the colour it is filled or drawn with.</summary>
    private static IEnumerable<(string Shape, string Colour)> Colours(string look, string picture) =>
        Regex.Matches(File.ReadAllText(ContentFiles.Games.FindFile($"GameRewards/{look}/{picture}.svg")!),
                @"<(?:path|circle|ellipse)[^>]*?(?:fill|stroke)=""(#[0-9A-F]{6})""[^>]*>")
            .Select(shape => (Regex.Replace(shape.Value, "#[0-9A-F]{6}", "#"), shape.Groups[1].Value));

    /// <summary>A colour's hue in degrees, its lightness and its chroma, each of the last two from 0 to 1.</summary>
    private static (float Hue, float Lightness, float Chroma) Hls(string hex)
    {
        float[] rgb = [.. Enumerable.Range(0, 3).Select(i => Convert.ToInt32(hex.Substring(1 + 2 * i, 2), 16) / 255f)];
        var (max, min) = (rgb.Max(), rgb.Min());
        var chroma = max - min;
        var hue = chroma == 0 ? 0
            : max == rgb[0] ? 60 * ((rgb[1] - rgb[2]) / chroma % 6)
            : max == rgb[1] ? 60 * ((rgb[2] - rgb[0]) / chroma + 2)
            : 60 * ((rgb[0] - rgb[1]) / chroma + 4);
        return (hue < 0 ? hue + 360 : hue, (max + min) / 2, chroma);
    }

    private static float Shade(Node creature) => (creature.Find("Art/Body") ?? creature.Find("Art"))!.Subtree()
        .Select(part => part.GetOrNull<Renderer>()).First(renderer => renderer is not null)!.Color.G;

    [Fact]
    public void The_boat_sails_across_the_surface_and_turns_at_the_far_side() => Play.Scene(ShellScenes.Undersea, child =>
    {
        var boat = child.Find("Sea/Boat");
        Assert.Equal(-19.8f, boat.X);
        child.Wait(50);
        Assert.InRange(boat.X, -1, 1);
        Assert.True(boat.Scale.X > 0, "it sails right as drawn");
        child.Wait(51);
        Assert.InRange(boat.X, 19, 19.8f);
        Assert.True(boat.Scale.X < 0, "it has turned round at the far side");
        child.Wait(50);
        Assert.InRange(boat.X, -1, 1);
    });
}
