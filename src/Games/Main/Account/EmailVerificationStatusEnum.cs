namespace Brightnook.Games.Main;

public enum EmailVerificationStatusEnum
{
    VERIFIED,
    NOT_VERIFIED,

    /// <summary>The account has no contact address, or more than one.</summary>
    N_A,
}
