#!/usr/bin/env bash
# The long check: plays LEVELS levels headless from an empty folder with the bot, which misses
# with chance MISTAKES and replays the levels once the catalogue is done, then reports the
# errors, warnings, peak memory and the memory at levels 10, 100 and 1,000 (at that moment, and
# what is left after a full collection: the first swings with the collector's timing).
# Fails (exit 1) on any error line, on a run that does not exit 0 by itself, or one that is
# still going after SOAK_TIMEOUT seconds (default 3600).
#   bench/soak.sh [LEVELS=1000] [MISTAKES=0.2] [SEED=9]
set -uo pipefail
cd "$(dirname "$0")/.."

levels="${1:-1000}"
mistakes="${2:-0.2}"
seed="${3:-9}"
limit="${SOAK_TIMEOUT:-3600}"

dotnet build -c Release src/Zelnora -nologo -v q >/dev/null || { echo "soak: the build failed" >&2; exit 1; }
out="$(mktemp -d)"
# SOAK_KEEP=1 keeps the data folder and the log for a look afterwards.
if [ -n "${SOAK_KEEP:-}" ]; then echo "soak: data in $out"; else trap 'rm -rf "$out"' EXIT; fi

started=$(date +%s)
# GNU time gives the peak memory where it is installed; without it the run goes on unmeasured.
measure=()
[ -x /usr/bin/time ] && /usr/bin/time -v true >/dev/null 2>&1 && measure=(/usr/bin/time -v -o "$out/time.txt")
timeout "$limit" "${measure[@]}" \
  dotnet src/Zelnora/bin/Release/net10.0/Zelnora.dll --headless --data-dir "$out/data" \
    --autoplay --autoplay-replay --autoplay-levels "$levels" --autoplay-mistakes "$mistakes" --seed "$seed" \
  >"$out/stdout.txt" 2>&1
code=$?
seconds=$(( $(date +%s) - started ))
# The log file rolls over in a long run; the program's own output holds every line.
log="$out/stdout.txt"

stopped="$(grep -E '^>> Zelnora stopped after ' "$log" | tail -1)"
errors="$(sed -nE 's/.*; ([0-9]+) errors, ([0-9]+) warnings$/\1/p' <<<"$stopped")"
warnings="$(sed -nE 's/.*; ([0-9]+) errors, ([0-9]+) warnings$/\2/p' <<<"$stopped")"
tagged="$(grep -c '\]\[Error\]' "$log" || true)"
results="$(grep -c 'Analytics Progression Complete' "$log" || true)"
peak="$(sed -nE 's/^\s*Maximum resident set size \(kbytes\): ([0-9]+)/\1/p' "$out/time.txt" 2>/dev/null)"

echo "soak: $levels levels asked, $results played, mistakes $mistakes, seed $seed, ${seconds} s, exit code $code"
echo "soak: ${errors:-?} errors (${tagged} lines tagged [Error]), ${warnings:-?} warnings"
[ -n "$peak" ] && echo "soak: peak resident memory $(( peak / 1024 )) MB"
grep -E '^>> Profile: ' "$log" | tail -1 | sed 's/^>> /soak: /'
for n in 10 100 1000; do
  line="$(grep -E ">> Autoplay: result $n;" "$log" | tail -1)"
  [ -n "$line" ] && echo "soak: at level $n: ${line#*; }"
done

failed=0
if [ "$code" -eq 124 ]; then echo "soak: FAILED: still running after $limit s" >&2; failed=1
elif [ "$code" -ne 0 ]; then echo "soak: FAILED: exit code $code" >&2; failed=1; fi
if [ -z "$stopped" ]; then echo "soak: FAILED: the run never logged its end" >&2; failed=1; fi
if [ "${errors:-1}" != "0" ] || [ "$tagged" != "0" ]; then
  echo "soak: FAILED: error lines in the log:" >&2
  grep -nE '\]\[Error\]|Exception' "$log" | head -20 >&2
  failed=1
fi
if [ "$failed" -ne 0 ]; then
  echo "soak: the last lines of the log:" >&2
  tail -20 "$log" >&2
  exit 1
fi
echo "soak passed"
