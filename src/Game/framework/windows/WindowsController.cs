/*
 * Hands out openers that fetch a presenter from the factory and push it on the navigation stack,
 * and passes Back and disposal on to that stack.
 */
namespace Orvo.VazUdivuz;

public interface IWindowsController
{
    Opener<T> Window<T>()
        where T : class, IWindowPresenter;

    Opener<T, TArgs> Window<T, TArgs>()
        where T : class, IWindowPresenter;

    void Back();
}

public sealed class WindowsController(NavigationStack stack, IWindowsFactory factory) : IWindowsController, IDisposable
{
    public Opener<T> Window<T>()
        where T : class, IWindowPresenter
    {
        var opener = new Opener<T>();
        // The factory is asked inside the lambda, so holding an opener doesn't create its window.
        opener.Listen(() => stack.Push(factory.Get<T>()));
        return opener;
    }

    public Opener<T, TArgs> Window<T, TArgs>()
        where T : class, IWindowPresenter
    {
        var opener = new Opener<T, TArgs>();
        opener.Listen(args => stack.Push(factory.Get<T>(), args));
        return opener;
    }

    public void Back() => stack.Pop();

    public void Dispose() => stack.Unload();
}
