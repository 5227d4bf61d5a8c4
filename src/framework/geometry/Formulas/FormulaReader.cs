namespace Corvane.FormulaParse;

/// <summary>Builds the tree of one formula from its tokens, nesting whatever binds tighter in a section of its own.</summary>
internal sealed class FormulaReader(Queue<string> tokens)
{
    // Reading and evaluating both recurse, so the text must not be allowed to decide the depth of the stack.
    private const int MaxDepth = 200;
    private const int AnyPrecedence = 0;

    private int _depth;
    private bool _isTooDeep;

    private string? Ahead => tokens.TryPeek(out var token) ? token : null;

    private bool IsAtEndOfRun => Ahead is null or FormulaParser.BracketClose or FormulaParser.Comma;

    /// <summary>A closing bracket too many ends the formula, and one too few is forgiven.</summary>
    public FormulaSection ReadAll()
    {
        var root = ReadInto(new FormulaSection());
        return _isTooDeep ? Wrap([new FormulaSectionFunction(FormulaFunctionUtils.Unknown)]) : root;
    }

    private static FormulaSection Wrap(List<AFormulaPiece> run)
    {
        var section = new FormulaSection();
        FormulaParser.AddPieces(section, run);
        return section;
    }

    private static FormulaSection AsArgument(List<AFormulaPiece> run) =>
        run is [FormulaSection bracketed and not FormulaSectionFunction] ? bracketed : Wrap(run);

    // Anywhere but in a list function, the arguments end up as values side by side, which is invalid.
    private FormulaSection ReadInto(FormulaSection section)
    {
        List<List<AFormulaPiece>> runs = [ReadRun(AnyPrecedence)];
        while (tokens.TryDequeue(out var separator) && separator == FormulaParser.Comma)
            runs.Add(ReadRun(AnyPrecedence));

        var takesList = section is FormulaSectionFunction call && call.Func.IsMultiParams();
        var isList = runs.Count > 1 || (takesList && runs[0].Count > 1);
        FormulaParser.AddPieces(section, isList ? runs.Select(AsArgument) : runs[0]);
        return section;
    }

    /// <summary>Reads on until an operator that binds more loosely than the given precedence.</summary>
    private List<AFormulaPiece> ReadRun(int precedence)
    {
        if (++_depth > MaxDepth)
        {
            _isTooDeep = true;
            tokens.Clear();
        }

        List<AFormulaPiece> run = [];
        while (!IsAtEndOfRun)
        {
            if (!FormulaParser.GetFormulaOperator(Ahead, out var op))
                run.Add(ReadValue());
            else if (run.Count > 0 && op.IsPreoperator())
                run.Add(Wrap(ReadRun(op.GetPrecedence())));
            else if (run.Count == 0 || op.GetPrecedence() >= precedence)
                ReadOperation(run, Math.Max(precedence, op.GetPrecedence() + 1));
            else
                break;
        }
        _depth--;
        return run;
    }

    private void ReadOperation(List<AFormulaPiece> run, int operandPrecedence)
    {
        run.Add(FormulaParser._DoCreatePiece(tokens.Dequeue()));
        var operand = ReadRun(operandPrecedence);
        if (operand.Count > 0)
            run.Add(operand is [{ IsValue: true } single] ? single : Wrap(operand));
    }

    private AFormulaPiece ReadValue()
    {
        var token = tokens.Dequeue();
        var piece = token == FormulaParser.BracketOpen ? new FormulaSection() : FormulaParser._DoCreatePiece(token);
        return piece is FormulaSection section ? ReadInto(section) : piece;
    }
}
