/// <summary>The head of the extending crusher. It points down its own y axis and drags an arm whose pieces each hold a cell.</summary>
public sealed class Thwomp : WorldObject
{
    const float SeparatorOffset = -0.5f;

    // Piece i hangs i units behind the head. Piece 0 is only a look.
    readonly List<Node> pieces = [];
    Vector3 direction;
    Coord startCoord;
    bool retreating;

    // How many cells the head's own cell lies from the block.
    int reach;

    public ThwompCube Source { get; set; } = null!;
    public int MaxLength { get; set; }

    /// <summary>Of two or more, the last is never drawn.</summary>
    public required IReadOnlyList<Template> PossiblePieces { get; set; }

    public required Template Separator { get; set; }

    public bool Moving => Projectile!.Moving;

    /// <summary>The head holds a cell outside its block.</summary>
    public bool Extended => reach > 0;

    public override void Initialize()
    {
        base.Initialize();
        startCoord = Coord;
        for (var i = 0; i < MaxLength; i++) pieces.Add(MakePiece(i));
        UpdateCubes(0);
    }

    public void Fire(Vector3 direction, float acceleration)
    {
        Node.Active = true;
        Coord = startCoord = Source.Coord;
        Launch(direction, acceleration, retreating: false);
    }

    public void Retreat(Vector3 direction, float acceleration) => Launch(direction, acceleration, retreating: true);

    public override bool BreakableBy(WorldObject? hitter) => hitter is Digger;

    public override void OnHit(Vector3 hitDirection, WorldObject? hitter, WorldObject? medium)
    {
        if (hitter is not Digger || retreating || !hitDirection.Normalized.Is(-direction)) return;
        Source.Retreat();
        MissionManager.Instance.UpdateProgress(MissionType.HitBackThwomp);
    }

    public override bool CanMoveTo(Coord coord, WorldObject? tile) => retreating ? reach > 0 : reach < MaxLength;

    public override bool OnMoveTo(Vector3 direction, WorldObject wo)
    {
        if (!CanMoveTo(wo.Coord, wo)) return false;
        if (wo == Source || wo.Node.IsWithin(Node)) return true;
        if (reach > 0 && wo is not (Digger or Coin or Fireball or Enemy or Chicken)) return false;
        wo.OnHit(direction, this, null);

        // Armour strikes back, and so may have turned the head round.
        return wo.Broken && !retreating;
    }

    /// <summary>Going out the head leads and the arm follows; going back the arm withdraws first.</summary>
    public override void MoveCoord(Coord newCoord)
    {
        UpdateCubes(retreating ? reach : reach + 1);
        if (retreating)
            for (var i = reach - 1; i > 0; i--) Advance(pieces[i].Require<WorldObject>());
        Place(this, newCoord);
        reach += retreating ? -1 : 1;
        if (retreating) return;
        for (var i = 1; i < reach; i++) Advance(pieces[i].Require<WorldObject>());
    }

    public override void Disarm()
    {
        base.Disarm();
        for (var i = reach - 1; i > 0; i--) Place(pieces[i].Require<WorldObject>(), startCoord);
        Place(this, startCoord);
        reach = 0;
        UpdateCubes(0);
        Position = Source.Position;
        Projectile!.Stop();
    }

    void Launch(Vector3 direction, float acceleration, bool retreating)
    {
        (this.direction, this.retreating) = (direction, retreating);
        Projectile!.Move(direction * acceleration, Vector3.Zero);
        UpdateCubes(reach);
    }

    Node MakePiece(int index)
    {
        var piece = PossiblePieces[Random.Range(0, PossiblePieces.Count - 1)].Create(Node, made => made.Active = false);
        piece.LocalPosition = new(0, index, 0);
        Separator.Create(piece).LocalPosition = new(0, SeparatorOffset, 0);
        piece.Require<WorldObject>().Coord = startCoord;
        if (index > 0) return piece;
        piece.Require<WorldObject>().DestroyNow();
        piece.Get<BoxCollider>()?.DestroyNow();
        return piece;
    }

    // The length is counted in cells: a distance measured between positions could round to one piece too many.
    void UpdateCubes(int length)
    {
        for (var i = 0; i < pieces.Count; i++) pieces[i].Active = i < Math.Max(length, 1);
    }

    void Advance(WorldObject piece) => Place(piece, (piece.Coord + direction).Normalize());

    // Whatever is inside the block is out of the grid, where the block holds the cell.
    void Place(WorldObject part, Coord cell)
    {
        if (cell != startCoord) World.Instance.Move(part, cell);
        else if (part.Coord != startCoord) part.RemoveCoord();
        part.Coord = cell;
    }
}
