# A small share of the autopilot's runs, of the monkey's sessions and of the tower proof; the full counts are run by hand before a release.
workbench=artifacts/bin/Moonfable.Workbench/release/workbench
export MOONFABLE_WALLET_PORT=0

run() {
  local log="$RESULTS/$1.txt"
  shift
  if ! "$workbench" "$@" >"$log" 2>&1; then
    grep -v '  ok  ' "$log"
    return 1
  fi
  tail -n 1 "$log"
}

run autoplay autoplay --seeds 1-8 --threads 4
run autoplay-mortal autoplay --seeds 1-8 --threads 4 --mortal
run autoplay-monkey autoplay --monkey --seeds 1-24 --threads 4
# Towers from a seed of the commit's own, so that each commit proves others; the last line names it, to build them again.
run towers check --towers 200 --seed "$((16#$(git rev-parse --short=8 HEAD)))" --threads 4
# Every mission within one run, on fixed seeds: the same commit and seed play the same runs, so a failure here is the
# content's or the pilot's and not the draw's. The weakest missions are met in few of the runs of their set, hence so many.
run missions check --missions --towers 40 --runs 800 --threads 4
