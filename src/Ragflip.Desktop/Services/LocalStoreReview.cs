using Ragflip.Platform.Files;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Services;

namespace Ragflip.Desktop.Services;

// A desktop build has no store sheet: a request is a log line that answers "later". A refusal is remembered by a
// marker file, so no later run asks again.
internal sealed class LocalStoreReview(string declinedMarker, Log log) : IStoreReview
{
    public bool CanRequestReview() => !File.Exists(declinedMarker);

    public void RequestReview(Action<ReviewAnswer> onAnswer)
    {
        log.Info("StoreReview: a rating would be asked for here; the desktop has no store sheet, so the answer is later");
        onAnswer(ReviewAnswer.Postpone);
    }

    public void NeverAskAgain()
    {
        try { OwnFile.Overwrite(declinedMarker).Dispose(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Info($"StoreReview: cannot remember the refusal ({e.Message})");
        }
    }
}
