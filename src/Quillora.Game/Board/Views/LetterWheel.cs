/*
 * Lays out one tile per letter on a circle and animates shuffles between the places of that
 * circle. GenerateLetter rebuilds everything for a board: it returns the old views to the pool,
 * then fills _slots with positions and _shuffle with the identity order. Shuffle permutes only
 * _shuffle, and MoveToSlots flies the views to match, so GenerateLetter has to run first.
 */
using Quillora.Game.Board.Model;

namespace Quillora.Game.Board.Views;

/// <summary>The ring of tiles, the first at the top. A shuffle moves only these views, never the level's letters.</summary>
public sealed class LetterWheel : Node
{
    const float SizeProportion = 0.285f, SizeRatio = 0.045f, MaxLetterSize = 200;
    const float ShuffleAnimTime = 0.25f, ShuffleControlHeight = 200;

    readonly ViewPool<LetterData, LetterView> _pool;
    readonly List<Vector2> _slots = [];
    readonly bool _clockwise;
    /// <summary>
    /// Entry i is the index in _slots where the i-th tile shown belongs.
    /// </summary>
    int[] _shuffle = [];

    public LetterWheel(string name, bool clockwise) : base(name)
    {
        _clockwise = clockwise;
        _pool = new(() => GameViewFactory.CreateLetterView(this));
    }

    public Dictionary<LetterData, LetterView> LetterViews => _pool.Shown;

    public bool IsShuffling => this.IsTweening;

    public void GenerateLetter(List<LetterData> letters, Color color)
    {
        this.KillTweens();
        _pool.CleanUp();
        _slots.Clear();
        _shuffle = [.. Enumerable.Range(0, letters.Count)];

        float room = Math.Min(Width, Height), step = MathF.Tau / letters.Count;
        // With a room of 620, three letters get 0.285 * 620 = 176.7 each, and seven get 0.82 of
        // that, about 145.
        float size = Math.Min(room * SizeProportion, MaxLetterSize) * (1 - (letters.Count - 3) * SizeRatio);
        float radius = (room - 1.15f * size) / 2;

        // As generous as it can be while a straight drag that skips one tile still passes that tile by.
        float detection = Math.Min(0.8f * size, 1.1f * radius * (1 - MathF.Cos(step)));
        foreach (var (index, letter) in letters.Index())
        {
            var (sin, cos) = MathF.SinCos(index * step);
            // Index 0 has sin 0 and cos 1, so it sits at the top; of four tiles, index 1 goes
            // right if clockwise, else left.
            _slots.Add(radius * new Vector2(_clockwise ? sin : -sin, cos));
            var view = _pool.Show(letter);
            view.SetInfo(size, letter.Letter, color);
            (view.Position, view.DetectionBox.Size) = (_slots[index], new Vector2(detection));
        }
    }

    /// <summary>Sends the tiles to other slots. At least two always move.</summary>
    public void Shuffle()
    {
        for (int i = 0; i < _shuffle.Length; i++)
            Swap(i, Dice.Rules.Range(0, _shuffle.Length));
        // False means that the tiles already lie at their slots, so tile 0 then trades with a
        // random other one; below two tiles there is no other.
        if (MoveToSlots() || _shuffle.Length < 2)
            return;
        Swap(0, Dice.Rules.Range(1, _shuffle.Length));
        MoveToSlots();

        void Swap(int a, int b) => (_shuffle[a], _shuffle[b]) = (_shuffle[b], _shuffle[a]);
    }

    bool MoveToSlots()
    {
        this.KillTweens();
        var moves = new Sequence(this);
        bool moved = false;
        foreach (var (view, slot) in LetterViews.Values.Zip(_shuffle))
        {
            // Measured from where the tile is now, so a shuffle begun in mid-flight carries on
            // from there.
            float distance = Vector2.Distance(view.Position, _slots[slot]);
            if (distance < 0.01f)
                continue;
            var path = MathUtils.Bezier2Path(view.Position, distance / Width * ShuffleControlHeight, _slots[slot], 5);
            moves.Insert(0, view.FlyAlong(path.Select(LocalToWorld), ShuffleAnimTime, Ease.Linear)
                .OnComplete(() => view.Position = _slots[slot]));
            moved = true;
        }
        return moved;
    }
}
