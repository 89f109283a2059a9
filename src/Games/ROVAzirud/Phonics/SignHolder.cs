namespace Brightnook.Games.ROVAzirud;

/// <summary>
/// The cat or the frog of the second question, who holds up a sign: on top of what its <see cref="Host"/> does, it jumps with happy
/// eyes when its word is the right one, and shakes its head with sad brows at a wrong one. The figure has "Happy" and "Sad".
/// </summary>
public sealed class SignHolder : Component
{
    private const float CheerSeconds = 1.3f;
    private const float SorrySeconds = 1;

    private Host? host;

    public void Cheer()
    {
        Rest();
        Host.Cheer(jumps: 2);
        Node.Find("Body/Head/Happy")!.Active = true;
        Reinvoke(Rest, CheerSeconds);
    }

    public void Sorry()
    {
        Rest();
        Host.ShakeHead(SorrySeconds);
        Node.Find("Body/Head/Sad")!.Active = true;
        Reinvoke(Rest, SorrySeconds);
    }

    private Host Host => host ??= Node.Get<Host>();

    private void Rest() => Node.Find("Body/Head/Happy")!.Active = Node.Find("Body/Head/Sad")!.Active = false;
}
