/*
 * Work runs one step of the phase in currentAnimation, while IndoorToolStage handles the carrying
 * and the tool bar. A drop on the pot enters at WorkPhase. The bag goes through phases 2 to 5: it
 * tilts, pours, returns to the bar and leaves with it, each phase starting the next through Go.
 * OfferSecondTool then brings the packet, whose single phase 6 completes the stage.
 */
namespace Brightnook.Games.HappyFarm;

/// <summary>The first stage of the greenhouse: a bag pours soil into the pot until it is full, then a packet drops a seed, and it sprouts.</summary>
public sealed class IndoorPlant : IndoorToolStage
{
    /// <summary>Where the seed lands, in the world.</summary>
    private static readonly Vec2 SeedSpot = (0, -2.2f);

    private const float StreamX = 3.7f;
    private const float SoilFull = 1;
    private const float SoilRise = 0.1f;

    private Node Stream => storeTrans[1];

    private Node Soil => storeTrans[2];

    private Node Sprout => storeTrans[3];

    protected override int WorkPhase => currentState == 0 ? 2 : 6;

    protected override bool Work()
    {
        switch (currentAnimation)
        {
            case 2:
                if (!Tilt())
                    return true;
                // Until now initVec was a world point for Tilt; phase 4 moves Tool.Position and
                // needs a local one.
                initVec = Tool.Position;
                Stream.Active = true;
                playAudio(clips[1], loop: true);
                Go(3);
                return false;
            case 3:
                animationCount += 1 / 30f;
                Stream.Position = (StreamX, -5 * Clamp01(animationCount));
                if (animationCount < 1)
                    return true;
                animationCount = 0;
                // IndoorScene starts the level at 0.35, so the seventh fall of the stream lifts it
                // to 1.05, past SoilFull, and ends the pouring.
                Soil.Y += SoilRise;
                if (Soil.Y <= SoilFull)
                    return true;
                Stream.Active = false;
                playAudio(null);
                Go(4);
                return false;
            case 4:
                animationCount += 1 / 30f;
                var t = Clamp01(animationCount);
                Bar.X = ToolBar.At(t, inward: true);
                Tool.Position = Lerp(initVec, (ToolBar.In, 0), t);
                // Undoes Tilt: the scale goes from 1.1 back to 1 and the rotation from 60 to 0.
                Tool.UniformScale = 1.1f - 0.1f * t;
                Tool.Rotation = 60 - 60 * t;
                Stream.Position = (StreamX, 5 * t);
                if (animationCount < 1)
                    return true;
                Bar.X = ToolBar.In;
                Dock();
                Stream.Position = (StreamX, 5);
                Go(5);
                return false;
            case 5:
                animationCount += 1 / 30f;
                Bar.X = ToolBar.At(animationCount, inward: false);
                Tool.X = Bar.X;
                if (animationCount < 1)
                    return true;
                // Set before the packet can be taken, because its picture, its sound and WorkPhase
                // all depend on currentState.
                currentState = 1;
                OfferSecondTool();
                return false;
            default:
                animationCount += 1 / 12f;
                Tool.WorldPosition = Lerp(initVec, SeedSpot, animationCount);
                if (animationCount < 1)
                    return true;
                playAudio(clips[3]);
                itemBar.Sprite = null;
                Tool.Position = (ToolBar.In, 0);
                Sprout.Active = true;
                currentDrop.Enabled = false;
                gameControl.completeTasks();
                return false;
        }
    }
}
