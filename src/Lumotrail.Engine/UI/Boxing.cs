namespace Lumotrail.Engine.UI;

/// <summary>Steps of <see cref="Building"/> that shape an object's box, adding one if it has none.</summary>
public static class Boxing
{
    extension<T>(T entity) where T : Entity
    {
        public T Sized(float width, float height)
        {
            entity.AsObject().GetOrAdd<Box>().Size = new(width, height);
            return entity;
        }

        /// <summary>Holds it to a point of its parent, such as <see cref="Pin.Top"/>, by its centre or by another pivot.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0, Vector2? pivot = null)
        {
            var box = entity.AsObject().GetOrAdd<Box>();
            var size = Vector2.Max(box.Size, Vector2.Zero);
            (box.AnchorMin, box.AnchorMax, box.ExtraSize) = (anchor, anchor, size);
            (box.Pivot, box.Offset) = (pivot ?? Pin.Center, new(x, y));
            return entity;
        }

        /// <summary>Makes it fill its parent, less the margins.</summary>
        public T Stretched(Insets margins = default) => entity.Stretched(Pin.BottomLeft, Pin.TopRight, margins);

        /// <summary>Makes it span two anchors, less the margins.</summary>
        public T Stretched(Vector2 anchorMin, Vector2 anchorMax, Insets margins = default)
        {
            var box = entity.AsObject().GetOrAdd<Box>();
            (box.AnchorMin, box.AnchorMax, box.Margins) = (anchorMin, anchorMax, margins);
            return entity;
        }

        /// <summary>Makes it take the room that its siblings in a <see cref="LinearLayout"/> leave, or a share of that.</summary>
        public T Growing(float share = 1)
        {
            entity.AsObject().GetOrAdd<Box>().Object.GetOrAdd<LayoutItem>().Growth = share;
            return entity;
        }

        /// <summary>Makes the layout on its parent leave it alone.</summary>
        public T OutsideLayout()
        {
            entity.AsObject().GetOrAdd<LayoutItem>().IsIgnored = true;
            return entity;
        }
    }
}
