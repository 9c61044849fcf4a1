namespace Orvo.VazUdivuz;

/// <summary>The open windows of a scene. Only the top one listens, and the first one is never popped.</summary>
public sealed class NavigationStack
{
    private readonly Stack<IWindowPresenter> _stack = [];
    private bool _retain;

    private IWindowPresenter? Top => _stack.TryPeek(out var top) ? top : null;

    public void Push(IWindowPresenter presenter)
    {
        if (_retain)
        {
            throw new InvalidOperationException("Open window in Listen method is prohibited!");
        }

        // Hiding a window in favour of itself would leave it listening but invisible.
        if (presenter == Top && presenter is not IPopUp)
        {
            return;
        }

        _retain = true;
        try
        {
            Cover(presenter);
        }
        finally
        {
            _retain = false;
        }
    }

    public void Push<TArgs>(IWindowPresenter presenter, TArgs args)
    {
        if (presenter is not IOpen<TArgs> window)
        {
            throw new InvalidOperationException("This window need to inherited from IOpen<T> class for open");
        }

        window.Open(args);
        Push(presenter);
    }

    public void Pop()
    {
        if (_stack.Count <= 1)
        {
            return;
        }

        var popped = _stack.Pop();
        var top = _stack.Peek();
        if (popped == top)
        {
            // Two copies of one pop-up share a view, which the remaining copy still needs.
            top.Unlisten();
            top.Listen();
            return;
        }

        popped.Hide(popped is IPopUp ? top.Listen : top.Show);
    }

    public void Unload()
    {
        var top = Top;
        _stack.Clear();
        top?.Unlisten();
    }

    private void Cover(IWindowPresenter presenter)
    {
        if (presenter is not IPopUp && Top is { } hidden)
        {
            hidden.Hide(presenter.Show);
            _stack.Push(presenter);
            return;
        }

        Top?.Unlisten();
        _stack.Push(presenter);
        presenter.Show();
    }
}
