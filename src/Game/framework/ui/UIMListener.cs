namespace Leasehold.Game;

/// <summary>The owner of views, which lists them while they are open.</summary>
public interface UIMListener
{
    void addUI(object obj);

    void removeUI(object obj);
}
