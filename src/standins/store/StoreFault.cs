namespace Vexlor.Standins;

/// <summary>The ways in which the store stand-in can be told to go wrong.</summary>
public enum StoreFault
{
    None,
    WillNotStart,
    Declines,

    /// <summary>Takes the payment, and issues a receipt that the server never signed.</summary>
    ForgesReceipt,

    /// <summary>Takes the payment, and says nothing of it until the next launch.</summary>
    NeverAnswers,

    /// <summary>Loses the game's confirmation, and so delivers the purchase again at the next launch.</summary>
    ForgetsConfirmation,
}
