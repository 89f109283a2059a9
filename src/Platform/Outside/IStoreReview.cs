namespace Brightnook.Platform;

/// <summary>A store's in-app review. The store decides whether its dialog is really shown.</summary>
public interface IStoreReview
{
    /// <summary>Answers with the information that <see cref="Launch"/> takes, or an error.</summary>
    Task<Reply<string>> Request();

    /// <summary>Completes when the dialog has gone.</summary>
    Task<Reply<Nothing>> Launch(string information);
}
