public partial class GameMaster
{
    public Particles? winFX, unlockFX, x2CoinFX;

    public void TriggerWinFX() => winFX?.Play();

    public void TriggerPlayUnlockFX() => unlockFX?.Play();

    public void TriggerStopUnlockFX() => unlockFX?.Stop();

    public void ActiveX2CoinFX()
    {
        // Switched on first, because DeActiveX2CoinFX leaves the node inactive. With no effect
        // assigned, both lines do nothing.
        x2CoinFX?.Node.Active = true;
        x2CoinFX?.Play();
    }

    public void DeActiveX2CoinFX() => x2CoinFX?.Node.Active = false;
}
