namespace Vexlor.Game.Data;

/// <summary>Keeps an offer from coming up again too soon after it was shown.</summary>
sealed class OfferCooldown(float seconds)
{
    float elapsed;

    public bool IsReady { get; set; } = true;

    public void Advance(float delta)
    {
        if (IsReady)
            return;

        elapsed += delta;
        if (elapsed >= seconds)
            (elapsed, IsReady) = (0, true);
    }
}
