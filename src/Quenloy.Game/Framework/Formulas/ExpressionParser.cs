using System.Globalization;

namespace Quenloy.Framework.Formulas;

/// <summary>Parses formulas over whole numbers of any size.</summary>
/// <remarks>
/// Operators bind, loosest first: , + - * / ^. Division therefore comes before multiplication: 10*3/4 is 0. A name that
/// stands before a bracket and is no function is dropped, as is anything after the bracket: f(5) and 2(5)7 are 5.
/// </remarks>
public sealed class ExpressionParser
{
    /// <summary>The longest text that is read at all; room for a literal of the most digits, and for any formula a designer writes.</summary>
    public const int MaxLength = 4000;

    /// <summary>The deepest that brackets may nest, which keeps the parse's own depth far from the stack's end.</summary>
    public const int MaxDepth = 64;

    const string Unclosed = "Bracket not closed!";
    const string Unexpected = "Reached unexpected end within the parsing tree";

    // No formula holds one; a term that does is refused with the message that such a term has always had.
    const char TokenStart = '&';

    // Loosest first; the position of each is the level at which it splits a text.
    static readonly char[] Operators = [',', '+', '-', '*', '/', '^'];

    readonly Dictionary<string, Func<BigInteger>> _consts = [];
    readonly Dictionary<string, Function> _funcs = [];

    /// <summary>Adds a function whose result has no more digits than its largest argument and one more, as rounding has.</summary>
    public void AddFunc(string name, Func<BigInteger[], BigInteger> function) => _funcs[name] = new Function(function, ResultDigits: null);

    /// <summary>Adds a function that may grow past its arguments.</summary>
    /// <param name="resultDigits">
    /// About how many digits the result of these arguments has, at least as many as it truly has. It is asked before the
    /// function runs, which is refused when the answer is past <see cref="Magnitude.MaxDigits"/>.
    /// </param>
    public void AddFunc(string name, Func<BigInteger[], BigInteger> function, Func<BigInteger[], double> resultDigits) =>
        _funcs[name] = new Function(function, resultDigits);

    public void AddConst(string name, Func<BigInteger> constant) => _consts[name] = constant;

    public void RemoveFunc(string name) => _funcs.Remove(name);

    public void RemoveConst(string name) => _consts.Remove(name);

    public BigInteger Evaluate(string text) => EvaluateExpression(text).Value;

    /// <summary>Parses in time that grows with the text's length, refusing a text that is too long or too deep before anything else.</summary>
    public Expression EvaluateExpression(string text)
    {
        var expression = new Expression();
        expression.ExpressionTree = new Reading(this, expression, text).Parse();
        return expression;
    }

    /// <summary>The text is not a formula.</summary>
    public sealed class ParseException(string message) : Exception(message);

    /// <summary>A function added to the parser, and what it tells of its result's size.</summary>
    internal sealed record Function(Func<BigInteger[], BigInteger> Body, Func<BigInteger[], double>? ResultDigits);

    /// <summary>One text being parsed. Each part of it is a range of the text, so that nothing is copied per bracket.</summary>
    sealed class Reading
    {
        readonly ExpressionParser _parser;
        readonly Expression _expression;
        readonly string _text;

        // For each opening bracket, the position of the bracket that closes it.
        readonly int[] _closing;

        public Reading(ExpressionParser parser, Expression expression, string text)
        {
            _parser = parser;
            _expression = expression;
            _text = text.Length <= MaxLength
                ? text
                : throw new ParseException($"A formula may have at most {MaxLength} characters, and this one has {text.Length}.");
            _closing = MatchBrackets(_text);
        }

        public IValue Parse() => Parse(0, _text.Length);

        /// <summary>Pairs the brackets in one pass. A closing bracket without an opening one is an ordinary character.</summary>
        static int[] MatchBrackets(ReadOnlySpan<char> text)
        {
            var closing = new int[text.Length];
            Span<int> open = stackalloc int[MaxDepth];
            var depth = 0;
            for (var i = 0; i < text.Length; i++)
            {
                if (text[i] == '(')
                {
                    if (depth == MaxDepth)
                    {
                        throw new ParseException($"A formula may nest brackets at most {MaxDepth} deep.");
                    }

                    open[depth++] = i;
                }
                else if (text[i] == ')' && depth > 0)
                {
                    var start = open[--depth];
                    closing[start] = i > start + 1 ? i : throw new ParseException(Unclosed);
                }
            }

            return depth == 0 ? closing : throw new ParseException(Unclosed);
        }

        IValue Parse(int start, int end)
        {
            (start, end) = Trimmed(start, end);
            var level = LoosestOperator(start, end);
            if (level < 0)
            {
                return Term(start, end);
            }

            var parts = Split(start, end, Operators[level]);
            return Operators[level] switch
            {
                ',' => new MultiParameterList([.. Filled(parts)]),
                '+' => Sum([.. Filled(parts)]),
                '-' => Sum([.. Filled(parts[..1]), .. Filled(parts[1..]).Select(term => new OperationNegate(term))]),
                '*' => new OperationProduct([.. parts.Select(Parse)]),
                '/' => new OperationReciprocal([.. parts.Select(Parse)]),
                _ => new OperationPower([.. parts.Select(Parse)]),
            };
        }

        IValue Parse((int Start, int End) part) => Parse(part.Start, part.End);

        IEnumerable<IValue> Filled(IEnumerable<(int Start, int End)> parts) =>
            parts.Where(part => !_text.AsSpan(part.Start, part.End - part.Start).IsWhiteSpace()).Select(Parse);

        static IValue Sum(IValue[] terms) => terms is [var only] ? only : new OperationSum(terms);

        /// <summary>The level of the loosest operator outside brackets, or -1 for none.</summary>
        int LoosestOperator(int start, int end)
        {
            var loosest = Operators.Length;
            for (var i = start; i < end; i = Next(i))
            {
                var level = Array.IndexOf(Operators, _text[i]);
                if (level >= 0 && level < loosest)
                {
                    loosest = level;
                }
            }

            return loosest < Operators.Length ? loosest : -1;
        }

        /// <summary>The ranges between the operator's places outside brackets.</summary>
        List<(int Start, int End)> Split(int start, int end, char separator)
        {
            var parts = new List<(int, int)>();
            var from = start;
            for (var i = start; i < end; i = Next(i))
            {
                if (_text[i] == separator)
                {
                    parts.Add((from, i));
                    from = i + 1;
                }
            }

            parts.Add((from, end));
            return parts;
        }

        // The next position outside the bracket that begins here, if one does.
        int Next(int i) => _text[i] == '(' ? _closing[i] + 1 : i + 1;

        (int, int) Trimmed(int start, int end)
        {
            while (start < end && char.IsWhiteSpace(_text[start]))
            {
                start++;
            }

            while (end > start && char.IsWhiteSpace(_text[end - 1]))
            {
                end--;
            }

            return (start, end);
        }

        /// <summary>A call, a constant, a bracket, a number or a name.</summary>
        IValue Term(int start, int end)
        {
            var term = _text.AsSpan(start, end - start);
            if (term.Contains(TokenStart))
            {
                throw new ParseException("Can't parse substitude token");
            }

            var bracket = term.IndexOf('(');
            if (bracket > 0 && _parser._funcs.TryGetValue(term[..bracket].ToString(), out var function))
            {
                var arguments = Parse(start + bracket + 1, _closing[start + bracket]);
                return new CustomFunction(function, arguments is MultiParameterList list ? list.Values : [arguments]);
            }

            if (bracket < 0 && _parser._consts.TryGetValue(term.ToString(), out var constant))
            {
                return new CustomFunction(new Function(_ => constant(), ResultDigits: null), []);
            }

            if (bracket >= 0)
            {
                return Parse(start + bracket + 1, _closing[start + bracket]);
            }

            if (term.Length > 0 && !term.ContainsAnyExceptInRange('0', '9'))
            {
                // The digits are counted before they are read, so that a long literal costs no more than its length.
                return term.TrimStart('0').Length <= Magnitude.MaxDigits ? new Number(BigInteger.Parse(term, NumberStyles.None, CultureInfo.InvariantCulture)) : throw new Expression.TooLargeException();
            }

            var name = term.ToString();
            if (!IsIdentifier(name))
            {
                throw new ParseException(Unexpected);
            }

            _expression.Parameters.TryAdd(name, new Parameter(name));
            return _expression.Parameters[name];
        }

        bool IsIdentifier(string text) =>
            text is [var first, ..] && (char.IsAsciiLetter(first) || first is '§' or '$')
            && !text.Contains(' ') && !_parser._funcs.ContainsKey(text);
    }
}
