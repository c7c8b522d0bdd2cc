namespace Ragflip.Platform.Services;

/// <summary>The player's answer to a rating request, in the store's order: refuse, postpone, feedback, rate.</summary>
public enum ReviewAnswer { Refuse, Postpone, Feedback, Rate }

/// <summary>The store's rating prompt.</summary>
public interface IStoreReview
{
    /// <summary>False while the store wants no prompt now, or after <see cref="NeverAskAgain"/>.</summary>
    bool CanRequestReview();
    void RequestReview(Action<ReviewAnswer> onAnswer);
    void NeverAskAgain();
}
