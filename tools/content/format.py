#!/usr/bin/env python3
"""Canonical layout of the level and prop files, so a change reads as a small diff.

  python3 tools/content/format.py            rewrite every level and prop file in place
  python3 tools/content/format.py FILE...    rewrite the given files
  python3 tools/content/format.py --check    list the files that are not canonical (exit 1 if any)

The layout: two-space indentation, key order kept; an array or object whose values are all plain (numbers, text,
true/false/null or arrays of those) stays on one line when that line fits in WIDTH columns, so a vector, a timeline
key, a clip, a signal or a prop part is one line; anything else opens one line per element. Whole numbers are
written without a fraction (3, not 3.0)."""
import glob, json, math, os, sys

WIDTH = 150
ROOT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
PATTERNS = ["content/levels/*.json", "content/levels-bonus/*.json", "content/props/*.json", "content/menu/*.json", "content/environments/*.json"]


def scalar(v):
    if isinstance(v, bool) or v is None:
        return json.dumps(v)
    if isinstance(v, float):
        if not math.isfinite(v):
            raise ValueError(f"non-finite number {v}")
        return str(int(v)) if v.is_integer() and abs(v) < 1e15 else repr(v)
    if isinstance(v, int):
        return str(v)
    return json.dumps(v, ensure_ascii=False)


def is_plain(v):
    if isinstance(v, (dict, list)):
        values = v.values() if isinstance(v, dict) else v
        return all(not isinstance(x, (dict, list)) or (isinstance(x, list) and all(not isinstance(y, (dict, list)) for y in x)) for x in values)
    return True


def inline(v):
    if isinstance(v, dict):
        return "{ " + ", ".join(f"{json.dumps(k, ensure_ascii=False)}: {inline(x)}" for k, x in v.items()) + " }" if v else "{}"
    if isinstance(v, list):
        return "[" + ", ".join(inline(x) for x in v) + "]"
    return scalar(v)


def render(v, indent, prefix_len):
    if not isinstance(v, (dict, list)):
        return scalar(v)
    one = inline(v)
    if is_plain(v) and indent * 2 + prefix_len + len(one) + 1 <= WIDTH:
        return one
    pad = "  " * (indent + 1)
    if isinstance(v, dict):
        items = []
        for k, x in v.items():
            key = json.dumps(k, ensure_ascii=False) + ": "
            items.append(pad + key + render(x, indent + 1, len(key)))
        return "{\n" + ",\n".join(items) + "\n" + "  " * indent + "}"
    return "[\n" + ",\n".join(pad + render(x, indent + 1, 0) for x in v) + "\n" + "  " * indent + "]"


def canonical(text):
    return render(json.loads(text), 0, 0) + "\n"


def files(args):
    if args:
        return args
    found = []
    for pattern in PATTERNS:
        found += sorted(glob.glob(os.path.join(ROOT, pattern)))
    return found


def main(argv):
    check = "--check" in argv
    args = [a for a in argv if a != "--check"]
    bad, broken = [], []
    for path in files(args):
        with open(path, encoding="utf-8") as f:
            text = f.read()
        try:
            want = canonical(text)
        except ValueError as e:
            broken.append(f"{os.path.relpath(path, ROOT)}: not JSON: {e}")
            continue
        if want == text:
            continue
        if check:
            bad.append(os.path.relpath(path, ROOT))
        else:
            with open(path, "w", encoding="utf-8") as f:
                f.write(want)
            print(f"formatted {os.path.relpath(path, ROOT)}")
    for line in broken:
        print("FAIL", line)
    for path in bad:
        print(f"FAIL {path} is not in the canonical layout; run: python3 tools/content/format.py {path}")
    if check:
        print(f"content layout: {len(bad) + len(broken)} file(s) to fix")
    return 1 if bad or broken else 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
