namespace PileClear.Game.Economy.SpecialOffer;

/// <summary>Hears which special offer is shown, and each second of its time.</summary>
public interface ISpecialOfferListener
{
    /// <summary>The kind shown changed; <see cref="SpecialOfferDef.TypeNone"/> when none is shown now.</summary>
    void OnSpecialOfferStateChange(int type, long remainSec);

    void OnSpecialOfferTick(int type, long remainSec);
}
