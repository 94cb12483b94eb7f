namespace Quillora.Game.UI.Widgets;

/// <summary>What <see cref="ImageMirror"/> does to a picture's triangles along one axis, x (0) or y (1).</summary>
readonly struct MirrorHalf(Picture picture, int axis, List<Vertex> triangles)
{
    readonly Rect _bounds = picture.Bounds;

    /// <summary>The edge that stays where it is: the left or the top.</summary>
    float Edge => axis == 0 ? _bounds.Min.X : _bounds.Max.Y;

    /// <summary>The sign of the way from that edge to the centre.</summary>
    float Inward => axis == 0 ? 1 : -1;

    float Centre => _bounds.Centre[axis];

    public void Squeeze()
    {
        for (int i = 0; i < triangles.Count; i++)
            Move(i, (At(i) + Edge) / 2);
    }

    /// <summary>Squeezes a sliced picture, whose border on the outer edge keeps its size. Its pivot must be its centre.</summary>
    public void SqueezeBeyondBorder()
    {
        var borders = picture.Sprite!.Border;
        float length = _bounds.Size[axis];
        float border = (axis == 0 ? borders.Left : borders.Top) * Math.Min(1, length / Math.Max(borders.Total[axis], 1));
        for (int i = 0; i < triangles.Count; i++)
        {
            if (border > length / 2 && IsPastCentre(i))
                Move(i, Centre);
            else if (At(i) * Inward >= border)
                Move(i, (At(i) + Edge) / 2);
        }
    }

    /// <summary>Presses all that lies past the centre line onto it, and drops the triangles that this flattens.</summary>
    public void CutAtCentre()
    {
        for (int i = 0; i < triangles.Count; i++)
        {
            if (IsPastCentre(i))
                Move(i, Centre);
        }
        for (int i = triangles.Count - 3; i >= 0; i -= 3)
        {
            if (Coincide(i, i + 1) || Coincide(i + 1, i + 2) || Coincide(i, i + 2))
                triangles.RemoveRange(i, 3);
        }
    }

    /// <param name="turned">About the centre, instead of flipped across the centre line.</param>
    public void AddCopy(bool turned)
    {
        int count = triangles.Count;
        triangles.Reserve(2 * count);
        for (int i = 0; i < count; i++)
        {
            var (position, uv) = triangles[i];
            var opposite = 2 * _bounds.Centre - position;
            triangles.Add(new Vertex(turned ? opposite : position.WithElement(axis, opposite[axis]), uv));
        }
    }

    public void FlipOddTiles()
    {
        for (int first = 0; first < triangles.Count; first += 3)
        {
            float middle = (At(first) + At(first + 1) + At(first + 2)) / 3;
            if ((int)((middle - _bounds.Min[axis]) / picture.Sprite!.Size[axis]) % 2 == 0)
                continue;
            for (int i = first; i < first + 3; i++)
                triangles[i] = triangles[i] with { Uv = triangles[i].Uv.WithElement(axis, 1 - triangles[i].Uv[axis]) };
        }
    }

    float At(int i) => triangles[i].Position[axis];

    bool IsPastCentre(int i) => (At(i) - Centre) * Inward >= 0;

    bool Coincide(int i, int j) => Vector2.DistanceSquared(triangles[i].Position, triangles[j].Position) < 1e-10f;

    void Move(int i, float to) => triangles[i] = triangles[i] with { Position = triangles[i].Position.WithElement(axis, to) };
}
