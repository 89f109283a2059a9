namespace Brightnook.Games.Drawing;

/// <summary>A region of the page. Its collider is only the box around it; the canvas asks its shape whether it's really under the finger.</summary>
public sealed class DrawingPartsCollid(Region shape) : Component, ITriggerHandler
{
    public Region Shape => shape;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == "Player")
            Node.GetInParents<DrawingControl>()?.updateParts(this);
    }

    public void OnTriggerExit(Collider other) { }
}
