using SkiaSharp;

namespace Host;

/// <summary>
/// Recordings of drawings, the least lately used dropped first while there are more bytes than the budget. One
/// is taken off while it is painted, so that it cannot be dropped meanwhile. For any thread.
/// </summary>
internal sealed class PictureShelf(long budget)
{
    readonly Dictionary<object, LinkedListNode<Item>> _items = [];
    readonly LinkedList<Item> _order = [];
    long _bytes;

    public bool TryTake(object drawing, out SKPicture picture, out SKRect area)
    {
        lock (_items)
        {
            if (_items.Remove(drawing, out var node))
            {
                _order.Remove(node);
                _bytes -= node.Value.Bytes;
                (picture, area) = (node.Value.Picture, node.Value.Area);
                return true;
            }
        }
        (picture, area) = (null!, default);
        return false;
    }

    /// <summary>Drops every recording but those being painted, which are put back as they finish.</summary>
    public void Clear()
    {
        lock (_items)
        {
            foreach (var item in _order)
                item.Picture.Dispose();
            _order.Clear();
            _items.Clear();
            _bytes = 0;
        }
    }

    public void Put(object drawing, SKPicture picture, SKRect area)
    {
        var item = new Item(drawing, picture, area, picture.ApproximateBytesUsed);
        lock (_items)
        {
            if (_items.ContainsKey(drawing))
            {
                picture.Dispose();
                return;
            }
            _items[drawing] = _order.AddLast(item);
            _bytes += item.Bytes;
            while (_bytes > budget && _order.First is { } oldest)
            {
                _order.RemoveFirst();
                _items.Remove(oldest.Value.Drawing);
                _bytes -= oldest.Value.Bytes;
                oldest.Value.Picture.Dispose();
            }
        }
    }

    readonly record struct Item(object Drawing, SKPicture Picture, SKRect Area, long Bytes);
}
